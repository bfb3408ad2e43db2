/*
 * Applies the player's input to a fighter that is handed in directly, by overriding how the base
 * controller finds its fighter.
 */
using System.Diagnostics.CodeAnalysis;
using XQ.Enums;

namespace XQ.Model;

/// <summary>Steers the editor's fighter, which has no match behaviour to be asked for.</summary>
public sealed class MyEditUIPlayerController(MyRoutineRunner runner, MyBaseGameState gameState, MyUniversalInputManager input)
    : MyBasePlayerController(runner, gameState, input, getLocalFighter: () => null)
{
    private MyPlayerEntityBaseModel? _uiEditPlayer;

    public void Initialize(MyPlayerEntityBaseModel fighter)
    {
        // Set before the base is initialized, so that the fighter is already there if it is asked
        // for.
        _uiEditPlayer = fighter;
        Initialize();
    }

    protected override bool GetLocalEntityAndGameStatus(
        [NotNullWhen(true)] out MyPlayerEntityBaseModel? fighter, out EMyGameStatus status)
    {
        // Only the status is wanted from the base; its fighter is discarded.
        base.GetLocalEntityAndGameStatus(out _, out status);
        fighter = _uiEditPlayer;
        return fighter is not null;
    }
}
