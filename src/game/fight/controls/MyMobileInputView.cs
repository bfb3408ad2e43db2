/*
 * Connects the on-screen movement control and the three action buttons to the input manager.
 * Initialize hands over their rectangles and gives each button a function that polls the input
 * state, and from then on the game status switches the whole object on and off.
 */
using XQ.Enums;
using XQ.Model;

namespace XQ.View;

/// <summary>The on-screen controls, which show only during the countdown and the fight.</summary>
public sealed class MyMobileInputView : Component
{
    private MyUniversalInputManager? _universalInputManager;
    private MyBaseGameState? _gameState;

    public required MyMovementControllerView MovementControllerView { get; init; }

    public required MyActionButtonView PrimaryAttackButton { get; init; }

    public required MyActionButtonView SecondaryAttackButton { get; init; }

    public required MyActionButtonView BlockButton { get; init; }

    public void Initialize(MyUniversalInputManager input, MyGameSettings gameSettings, MyBaseGameState gameState)
    {
        // Without touch controls the object is switched off before anything is registered. Both
        // fields then stay null, so OnDestroyed has nothing to undo.
        if (!gameSettings.TouchControlsEnabled)
        {
            Owner.SetActive(false);
            return;
        }

        (_universalInputManager, _gameState) = (input, gameState);
        input.SetMobileInputRectsInfo(
            MovementControllerView.Rect, PrimaryAttackButton.Rect, SecondaryAttackButton.Rect, BlockButton.Rect);
        MovementControllerView.Initialize(input);
        PrimaryAttackButton.Initialize(() => input.PrimaryAttack);
        SecondaryAttackButton.Initialize(() => input.SecondaryAttack);
        BlockButton.Initialize(() => input.Block);
        gameState.GameStatusChangedEvent += OnGameStatusChanged;
        // Applies the present status at once, because the event reports only later changes. The
        // handler ignores the old status, so passing the same one twice does no harm.
        OnGameStatusChanged(gameState.GameStatus, gameState.GameStatus);
    }

    protected override void OnDestroyed()
    {
        _universalInputManager?.ReleaseMobileInputRects();
        _gameState?.GameStatusChangedEvent -= OnGameStatusChanged;
    }

    private void OnGameStatusChanged(EMyGameStatus oldStatus, EMyGameStatus newStatus) =>
        Owner.SetActive(newStatus is EMyGameStatus.Countdown or EMyGameStatus.Playing);
}
