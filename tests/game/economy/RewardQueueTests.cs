/*
 * Registers rewards with a rewards manager and plays the popup's part itself, so merging, waiting
 * and claiming can be checked without a screen. Offered reads the batch from the topmost popup
 * request; Collect pays it out, closes it and reports back, which lets the manager offer the next.
 * Start builds a manager on _node, _popups and _profile. To replay a restart, a test swaps the
 * first two and calls Start again, while the profile keeps its coins.
 */
using XQ.Enums;
using XQ.Model;
using XQ.Popups;
using XQ.Properties;
using XQ.Storage;
using XQ.Testing;
using static XQ.Enums.EMyCurrencyType;
using static XQ.Enums.EMyRewardTag;

namespace XQ.Tests.Economy;

/// <summary>The queue alone, with the test in the place of the collect popup.</summary>
public sealed class RewardQueueTests : IDisposable
{
    private readonly Driver _engine = Driver.Showing();
    private readonly MyProfileData _profile = new(new());
    private MyPopupManager _popups = new();
    private MyStorageDictionary _node = new();
    private MyRewardsManager _rewards;

    public RewardQueueTests() => _rewards = Start();

    /// <summary>
    /// Empty when no popup is open and also when the top one is of another kind.
    /// </summary>
    private MyReward[] Offered => (_popups.TopPopupRequest as MyReceiveRewardPopupRequest)?.Rewards ?? [];

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void Rewards_merge_while_held_back_but_never_into_the_batch_on_screen()
    {
        _rewards.RequestSuppressRewardPopup(this);
        _rewards.RegisterReward(Video(50));
        _rewards.RegisterReward(Video(10, multiplier: 3));
        Assert.Empty(Offered);

        _rewards.RequestUnsuppressRewardPopup(this);
        // The first batch is on screen by now, so these two merge with each other and wait behind
        // it.
        _rewards.RegisterReward(Video(1));
        _rewards.RegisterReward(Video(2));
        var first = Assert.IsType<MyVideoMultipliedReward>(Assert.Single(Offered));
        first.Multiply();
        first.Multiply();

        // The first batch pays (50 + 10) x 2 = 120: the merged reward doubles in spite of the 3 on
        // its second part, and the second Multiply adds nothing. The next batch is not doubled and
        // adds 1 + 2.
        Assert.Equal([120, 123], [Collect(), Collect()]);
        Assert.Empty(Offered);
    }

    [Fact]
    public void Every_kind_of_reward_waits_across_a_restart_and_purchases_keep_their_own_links()
    {
        var doubled = Video(5);
        doubled.Multiply();
        _rewards.RequestSuppressRewardPopup(this);
        MyReward[] rewards =
        [
            doubled,
            MyCurrencyReward.CurrencyReward(Coins, 100, IAPReward, new("first", "pack", "receipt")),
            MyCurrencyReward.CurrencyReward(Coins, 200, IAPReward, new("second", "pack", "receipt")),
            new MyDisableAdsReward(StarterPack), new MyHatReward("hat", StarterPack), new MyCharacterReward("who", StarterPack),
        ];
        Array.ForEach(rewards, _rewards.RegisterReward);

        // Serialize writes the queue into _node, and both fields must be replaced before Start
        // reads them. The suppression is not carried over, so the new manager offers its first
        // batch at once.
        _rewards.Serialize();
        (_node, _popups) = (new(_node.Serialize()), new());
        _rewards = Start();

        Assert.True(Offered is [MyVideoMultipliedReward { IsMultiplied: true, Multiplier: 2 }]);
        Assert.Equal(10, Collect());
        Assert.Equal(["first", "second"], Offered.Select(reward => reward.LinkedStorePurchase?.TransactionId));
        // 10 + 100 + 200. The purchases stay two rewards, since each has its own transaction to
        // settle.
        Assert.Equal(310, Collect());
        Assert.True(Offered is [MyDisableAdsReward, MyHatReward { HatStringIdentifier: "hat" }, MyCharacterReward]);
    }

    [Fact]
    public void What_is_owned_already_is_claimed_without_a_popup()
    {
        List<MyReward> claimed = [];
        _rewards.RewardCollectedEvent += claimed.Add;
        _profile.SetAS(true);

        _rewards.RegisterReward(new MyDisableAdsReward(IAPReward));

        Assert.Single(claimed);
        Assert.Empty(Offered);
    }

    [Fact]
    public void A_plain_reward_in_a_batch_with_a_video_is_rescheduled_and_not_lost()
    {
        _rewards.RequestSuppressRewardPopup(this);
        _rewards.RegisterReward(new MyHatReward("hat", EndOfRound));
        _rewards.RegisterReward(Video(7));
        _rewards.RequestUnsuppressRewardPopup(this);

        Assert.Equal(7, Collect());
        // Both rewards carry the same tag, yet the hat is still to come after the video's popup
        // has been collected and closed.
        Assert.IsType<MyHatReward>(Assert.Single(Offered));
    }

    [Fact]
    public void A_batch_swept_away_by_closing_all_popups_is_offered_again_once()
    {
        _rewards.RegisterReward(Video(7));

        _popups.TryCloseOpenPopups(instant: true);
        _engine.Step(2);

        // The batch was closed uncollected, so its 7 coins are still due; a second offer would
        // leave a popup open.
        Assert.Equal(7, Collect());
        Assert.Empty(_popups.OpenPopupRequests);
    }

    [Fact]
    public void Milestones_pay_on_their_own_statistic_and_those_of_one_tag_come_as_one_reward()
    {
        var everySecondWin = new MyCurrencyRewarderBaseProperties
        {
            TrackedStatistic = EMyTrackedStatistic.GamesWon,
            TrackType = MyCurrencyRewarderBaseProperties.StatisticTrackType.Recurring,
            TrackTargetValue = 2,
            RewardedCurrencyType = Coins,
            RewardAmount = 10,
        };
        var fourthWin = everySecondWin with { TrackType = default, TrackTargetValue = 4, RewardAmount = 100 };
        _ = new MyCurrencyRewarder(new() { RewarderProperties = [everySecondWin, fourthWin] }, _profile, _rewards);

        _profile.GetStatistics(EMyUnlockableArena.Default)!.GamesWon.Set(2);
        var balances = Enumerable.Range(1, 8).Select(wins =>
        {
            _profile.Statistics.GamesWon.Set(wins);
            return Collect();
        });

        // The query is lazy, so each win is set and collected in turn. The two wins in the Default
        // arena pay nothing, hence the 0 at one win. Win 4 adds 10 + 100 in one popup; win 8 adds
        // 10, as the fourth-win reward does not recur.
        Assert.Equal([0, 10, 10, 120, 120, 130, 130, 140], balances);
    }

    private static MyVideoMultipliedReward Video(int coins, int multiplier = 2) =>
        new(new(new MyCurrency(Coins, coins)), multiplier, EndOfRound);

    private MyRewardsManager Start() =>
        new(_node, _popups, _profile, new(new(), new(), _profile), MyRoutineRunner.Create("Runner"));

    /// <summary>Collects the batch on offer, if there is one, and gives the coins that the player has then.</summary>
    private decimal Collect()
    {
        if (_popups.TopPopupRequest is MyReceiveRewardPopupRequest request)
        {
            Array.ForEach(request.Rewards, _rewards.CollectReward);
            _popups.PopupClosing(request);
            _rewards.CompletePopupWait();
            // Claims the batch held in the local variable, because the manager may have put the
            // next one on top by now.
            _rewards.MarkPendingRewardClaimed(request.Rewards);
        }

        return _profile.CurrencyBalance.GetValue(Coins);
    }
}
