using XQ.Enums;
using XQ.Model;

namespace XQ.Tutorial.PurchaseArenaTutorial;

public sealed class MyIntroTalkStep : MyBaseTutorialStep
{
    private const int GiftGloves = 250;

    private readonly MyRewardsManager _rewardsManager;
    private readonly Action _receiveRewardCallback;
    private readonly bool _hasReceivedReward;
    private bool _hasCollectedReward;

    public MyIntroTalkStep(MyModel model, Action receiveRewardCallback, bool hasReceivedReward)
    {
        _rewardsManager = model.RewardsManager;
        _receiveRewardCallback = receiveRewardCallback;
        _hasReceivedReward = hasReceivedReward;

        // A gift that was collected before the last restart will not be announced again.
        _hasCollectedReward = hasReceivedReward && !_rewardsManager.HasPendingReward(EMyRewardTag.Tutorial);
        _rewardsManager.RewardCollectedEvent += OnRewardCollected;
    }

    public override IEnumerator<Wait> Progress()
    {
        yield return WaitForTrainerContinue("making_big_name");
        if (!_hasReceivedReward)
            GiveGift();

        yield return DisplayTextBox("collect_reward_to_continue");
        yield return Wait.Until(() => _hasCollectedReward);
    }

    public override void Release() => _rewardsManager.RewardCollectedEvent -= OnRewardCollected;

    private void GiveGift()
    {
        var gift = MyCurrencyReward.CurrencyReward(EMyCurrencyType.BoxingGloves, GiftGloves, EMyRewardTag.Tutorial);
        _rewardsManager.RegisterReward(gift);
        _receiveRewardCallback();
    }

    private void OnRewardCollected(MyReward reward) => _hasCollectedReward |= reward.RewardTag == EMyRewardTag.Tutorial;
}
