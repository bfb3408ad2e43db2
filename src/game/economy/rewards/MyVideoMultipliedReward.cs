/*
 * Holds currency that Multiply raises in place, at most once; IsMultiplied records that and limits
 * merging.
 */
using XQ.Enums;

namespace XQ.Model;

/// <summary>Currency that is multiplied, once, for watching a video.</summary>
public sealed class MyVideoMultipliedReward(
    MyCurrencies currencies, decimal multiplier, EMyRewardTag rewardTag, MyStorePurchase? linkedStorePurchase = null)
    : MyCurrencyReward(currencies, rewardTag, linkedStorePurchase)
{
    public event Action? RewardMultipliedEvent;

    public decimal Multiplier { get; } = multiplier;

    public bool IsMultiplied { get; internal set; }

    public void Multiply()
    {
        if (IsMultiplied)
            return;

        // Set before the event, so that a listener calling Multiply again stops at the guard: 50
        // times 2 stays 100.
        IsMultiplied = true;
        Reward.Multiply(Multiplier);
        RewardMultipliedEvent?.Invoke();
    }

    /// <summary>
    /// One flag covers the whole merged amount, so raised and unraised currency must stay apart.
    /// </summary>
    internal override bool CanMergeInto(MyCurrencyReward pending) =>
        base.CanMergeInto(pending) && pending is MyVideoMultipliedReward video && video.IsMultiplied == IsMultiplied;
}
