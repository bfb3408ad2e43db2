using XQ.Enums;
using XQ.Properties;

namespace XQ.Model;

/// <summary>Where a match stands: its status, its countdown, its round clock and its winner.</summary>
public class MyBaseGameState(MyRoutineRunner runner, MyGeneralProperties tuning, bool isHomeTeam, Action? reloadGame = null)
{
    /// <summary>Stands for the winner's entity id when nobody won.</summary>
    public const long DrawEntityID = -1;

    private double? _roundEndFromStartSeconds;

    /// <summary>The old and the new status. Raised before the store, so <see cref="GameStatus"/> is still the old one.</summary>
    public event Action<EMyGameStatus, EMyGameStatus>? GameStatusChangedEvent;

    public event Action<long>? WinningEntityIDSetEvent;

    public bool IsHomeTeam => isHomeTeam;

    public virtual EMyGameStatus GameStatus
    {
        get;
        set
        {
            if (value == field)
                return;

            GameStatusChanged(field, value);
            field = value;
        }
    }

    public virtual bool CanStartCountdown => GameStatus == EMyGameStatus.WaitingToStart;

    public float CountdownSecondsLeft { get; protected set; }

    /// <summary>The match clock: real seconds of fighting. It runs on past the end of the round.</summary>
    public float UnscaledMatchTime { get; protected set; }

    /// <summary>False in a practice fight, which is set to playing without a countdown and has no end.</summary>
    public bool HasRoundStarted => _roundEndFromStartSeconds is not null;

    public TimeSpan RoundTimeLeft => TimeSpan.FromSeconds(Math.Max(0, (_roundEndFromStartSeconds ?? 0) - UnscaledMatchTime));

    /// <summary>Null until the match has a result.</summary>
    public long? MatchWinnerEntityID
    {
        get;
        set
        {
            field = value;
            if (value is { } id)
                WinningEntityIDSetEvent?.Invoke(id);
        }
    }

    public virtual void Initialize() => runner.UpdateTickEvent += OnUpdateCountdown;

    public virtual void Release() => runner.UpdateTickEvent -= OnUpdateCountdown;

    public virtual bool StartCountdownIfReady()
    {
        if (!CanStartCountdown)
            return false;

        StartCountDown();
        return true;
    }

    /// <summary>The local player asks for a rematch.</summary>
    public virtual void SetWantsToPlayAgain() => TryReloadGameForRematch();

    protected void StartCountDown()
    {
        GameStatus = EMyGameStatus.Countdown;
        CountdownSecondsLeft = tuning.MatchCountDownDurationSeconds;
    }

    protected void StartGame()
    {
        CountdownSecondsLeft = 0;
        _roundEndFromStartSeconds = tuning.RoundDurationMinutes * 60 + UnscaledMatchTime;
        GameStatus = EMyGameStatus.Playing;
    }

    protected virtual void GameStatusChanged(EMyGameStatus oldStatus, EMyGameStatus newStatus) =>
        GameStatusChangedEvent?.Invoke(oldStatus, newStatus);

    protected virtual void TryReloadGameForRematch() => reloadGame?.Invoke();

    protected virtual void OnUpdateCountdown(float deltaTime)
    {
        switch (GameStatus)
        {
            case EMyGameStatus.Playing:
                UnscaledMatchTime += Time.UnscaledDelta;
                break;
            case EMyGameStatus.Countdown when CountdownSecondsLeft > 0:
                CountdownSecondsLeft -= deltaTime;
                break;
            case EMyGameStatus.Countdown:
                OnCountdownElapsed();
                break;
        }
    }

    protected virtual void OnCountdownElapsed() => StartGame();
}
