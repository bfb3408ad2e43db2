/*
 * Plays the computer's part once the match has ended, using two timers that tick with the game. On
 * Ended it draws lots for a rematch request and, failing that, for a departure; if neither comes
 * up, it stays silent. The reload needs the wish of both sides, in either order, so each side
 * records its own and then tries.
 */
using XQ.Enums;

namespace XQ.Model;

/// <summary>After the match the computer acts like a person: it may ask for a rematch, say nothing, or leave.</summary>
public sealed class MyAIMatchGameState(MyModel model, MyGameBase game, bool isHomeTeam)
    : MyBaseGameState(game.RoutineRunner, model.GameProperties.GeneralProperties, isHomeTeam, model.ReloadGame)
{
    /// <summary>
    /// The second chance applies only when the first fails: of 100 first draws about 64 lead to a
    /// request, 36 × 0.4 = 14.4 to a departure, and the rest to silence.
    /// </summary>
    private const float ChanceInHundredAIWantsRematch = 64;
    private const float ChanceInHundredAIDisconnects = 40;
    private const float MinTimeUntilAIAsksForRematch = 2.4f;
    private const float MaxTimeUntilAIAsksForRematch = 4;
    private const float MinTimeUntilAIDisconnects = 8;
    private const float MaxTimeUntilAIDisconnects = 10;

    private bool _aiWantsRematch;
    private bool _playerWantsRematch;
    private float? _timeUntilAIAsksRematch;
    private float? _timeUntilAIDisconnects;

    public override void SetWantsToPlayAgain()
    {
        _playerWantsRematch = true;
        // Without a pending request, the player's wish makes the computer draw again, so an
        // earlier silence can still turn into a rematch. A pending timer is left to run, and
        // AskForRematch then completes the pair.
        if (_timeUntilAIAsksRematch is null)
            MakeUpMind();
        TryReloadGameForRematch();
    }

    protected override void GameStatusChanged(EMyGameStatus oldStatus, EMyGameStatus newStatus)
    {
        if (newStatus == EMyGameStatus.Ended)
            MakeUpMind();
        base.GameStatusChanged(oldStatus, newStatus);
    }

    protected override void TryReloadGameForRematch()
    {
        if (_aiWantsRematch && _playerWantsRematch)
            base.TryReloadGameForRematch();
    }

    protected override void OnUpdateCountdown(float deltaTime)
    {
        if (GameStatus != EMyGameStatus.Ended)
            base.OnUpdateCountdown(deltaTime);
        else if (RunsOut(ref _timeUntilAIAsksRematch, deltaTime))
            AskForRematch();
        else if (_timeUntilAIAsksRematch is null && RunsOut(ref _timeUntilAIDisconnects, deltaTime))
            game.GameEvents.FireFakeAIDisconnectedEvent();
    }

    private static bool RunsOut(ref float? timer, float deltaTime)
    {
        // A null timer stays null under subtraction and fails the comparison, so it never runs
        // out. A timer at 0.01 with a tick of 0.02 drops to -0.01, is cleared and reports true
        // just once.
        timer -= deltaTime;
        if (timer is not <= 0)
            return false;

        timer = null;
        return true;
    }

    private static float? TryStartTimer(float chance, float minSeconds, float maxSeconds) =>
        MyChance.CheckExactly(chance) ? Rng.Range(minSeconds, maxSeconds) : null;

    private void MakeUpMind()
    {
        if (!TryStartAIRematchTimer())
            TryStartAIDisconnectTimer();
    }

    private bool TryStartAIRematchTimer()
    {
        _timeUntilAIAsksRematch =
            TryStartTimer(ChanceInHundredAIWantsRematch, MinTimeUntilAIAsksForRematch, MaxTimeUntilAIAsksForRematch);
        return _timeUntilAIAsksRematch is not null;
    }

    /// <summary>
    /// A failed draw keeps a departure timer that is already running; a successful one replaces it.
    /// </summary>
    private void TryStartAIDisconnectTimer() => _timeUntilAIDisconnects =
        TryStartTimer(ChanceInHundredAIDisconnects, MinTimeUntilAIDisconnects, MaxTimeUntilAIDisconnects)
        ?? _timeUntilAIDisconnects;

    private void AskForRematch()
    {
        _aiWantsRematch = true;
        game.GameEvents.FireFakeAIRematchRequestedEvent();
        TryReloadGameForRematch();
    }
}
