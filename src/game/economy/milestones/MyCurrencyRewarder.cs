/*
 * Turns statistic changes into queued currency rewards. The constructor groups the rules by the
 * statistic instance they resolve to and subscribes once per instance, so a change runs only the
 * rules of that instance. Release detaches the same handlers.
 */
using XQ.Properties;

namespace XQ.Model;

/// <summary>Watches the statistics, and queues a reward for every milestone that they reach.</summary>
public sealed class MyCurrencyRewarder
{
    private const decimal VideoMultiplier = 2;

    private readonly MyRewardsManager _rewardsManager;
    private readonly ILookup<MyTrackedStatisticBase?, MyCurrencyRewarderBaseProperties> _rules;

    public MyCurrencyRewarder(MyCurrencyRewarderProperties properties, MyProfileData profileData, MyRewardsManager rewardsManager)
    {
        _rewardsManager = rewardsManager;
        // Rules that resolve to null share a null key, which a lookup allows. The subscription
        // loops skip it, so those rules never pay.
        _rules = properties.RewarderProperties.ToLookup(rule => rule.Resolve(profileData));
        foreach (var watchers in _rules)
            watchers.Key?.TrackedStatisticChangedInstanceEvent += OnStatisticChanged;
    }

    public void Release()
    {
        foreach (var watchers in _rules)
            watchers.Key?.TrackedStatisticChangedInstanceEvent -= OnStatisticChanged;
    }

    private void OnStatisticChanged(MyTrackedStatisticBase statistic)
    {
        // Two matching rules with one tag give one reward with both amounts; with two tags, two
        // rewards.
        var earned = _rules[statistic]
            .Where(rule => rule.Matches(statistic))
            .GroupBy(rule => rule.RewardTag, rule => new MyCurrency(rule.RewardedCurrencyType, (decimal)rule.RewardAmount));
        foreach (var amounts in earned)
            _rewardsManager.RegisterReward(new MyVideoMultipliedReward(new(amounts), VideoMultiplier, amounts.Key));
    }
}
