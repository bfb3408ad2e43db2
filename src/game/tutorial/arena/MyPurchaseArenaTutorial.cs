using XQ.Enums;
using XQ.Storage;
using XQ.Tutorial.PurchaseArenaTutorial;

namespace XQ.Tutorial;

/// <summary>The trainer's parting gift, and what to spend it on.</summary>
public sealed class MyPurchaseArenaTutorial(MyModel model) : MyTutorialBase(model)
{
    public const string HasReceivedRewardKey = "HasReceivedReward";

    private bool _hasReceivedReward;

    public enum EMyTutorialStep
    {
        IntroTalk,
        ProcessUnlockArena,
        ClosingTalk,
    }

    public override EMyTutorial Tutorial => EMyTutorial.PurchaseArenaTutorial;

    private MyProcessUnlockArenaStep? UnlockStep => GetCurrentStepInstance<MyProcessUnlockArenaStep>();

    /// <summary>The collection says where the arena's tile is.</summary>
    public void RegisterSelectorItemTransform(UiRect tile) => UnlockStep?.UnlockableItemTransform = tile;

    /// <summary>The locked arena's popup says where its price is.</summary>
    public void RegisterPurchaseArenaWithCurrencyButton(UiRect button) => UnlockStep?.UnlockWithCurrencyButtonTransform = button;

    public override void Deserialize(MyStorageDictionary storage)
    {
        base.Deserialize(storage);
        _hasReceivedReward = storage.Get(HasReceivedRewardKey, false);
    }

    protected override void Serialize(MyStorageDictionary storage) => storage.Set(HasReceivedRewardKey, _hasReceivedReward);

    protected override MyBaseTutorialStep? CreateStep() => GetCurrentStep<EMyTutorialStep>() switch
    {
        EMyTutorialStep.IntroTalk => new MyIntroTalkStep(Model, OnReceivedTutorialReward, _hasReceivedReward),
        EMyTutorialStep.ProcessUnlockArena => new MyProcessUnlockArenaStep(Model),
        EMyTutorialStep.ClosingTalk => new MyClosingTalkStep(),
        _ => null,
    };

    private void OnReceivedTutorialReward() => _hasReceivedReward = true;
}
