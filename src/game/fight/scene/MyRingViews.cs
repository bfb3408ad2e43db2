using XQ.Model;

namespace XQ.View;

/// <summary>What it takes to see, hear and steer a fighter. The control-layout editor has only these.</summary>
public sealed class MyRingViews
{
    public required MyBaseEntityManagerView Fighters { get; init; }

    public required MyGameSoundController GameSoundController { get; init; }

    public required MyMobileInputView MobileInputView { get; init; }

    /// <summary>Must come before the fighters are spawned.</summary>
    public void Initialize(
        MyModel model, MyBaseGameState gameState, MyEntityManagerBase entityManager, MyBaseMatchStartParameters? startParameters)
    {
        foreach (var control in MobileInputView.Owner.GetAllBelow<MyTouchControlScaleWatcher>())
            control.Initialize(model.Settings, model.GameProperties.GeneralProperties);
        MobileInputView.Initialize(model.UniversalInputManager, model.Settings, gameState);
        GameSoundController.Initialize(model.SoundManager, gameState, startParameters, model.UnlockablesManager, entityManager);
        Fighters.Initialize(entityManager, model.SoundManager, gameState, model.GameProperties, model.UnlockablesManager);
    }
}
