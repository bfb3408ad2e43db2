using XQ.Model;

namespace XQ.Popups;

/// <summary>Offers a batch of rewards. The only way out of the popup is to collect them.</summary>
public sealed class MyReceiveRewardPopupRequest(MyReward[] rewards)
    : MyPopupRequestBase(typeof(MyReceiveRewardPopup), frontOfQueue: true, canBeClosed: false)
{
    public MyReward[] Rewards { get; } = rewards;
}
