/*
 * Runs a match against the computer through two routines started once the scene is ready. One
 * leads from the profile view to the countdown; the other waits for play, then for the end of the
 * fight and the last blows, and judges the result. The regulator that drives the computer fighter
 * is ticked from here and told of each phase. A result is booked only if the start parameters let
 * it count.
 */
using XQ.Enums;

namespace XQ.Model;

/// <summary>Referees a match against the computer, from the fighters' entrance to the books.</summary>
public abstract class MyAIMatchBehaviourBase(MyModel model, MyGameBase game, MyAIMatchStartParameters parameters, bool isTutorial)
    : MyBaseGameBehaviour(model, game)
{
    public MyAIRegulator AIRegulator { get; } = new(game, parameters, model.ProfileData.Statistics, isTutorial);

    protected MyAIProfileData Opponent => parameters.AIProfileData;

    private MyBaseGameState State => Game.GameState;

    public override void PerformPostGameSceneLoadedOperations()
    {
        var player = LocallyControlledEntity = Game.EntityManager.SpawnPlayerEntity(SpawnOf(Profile, home: State.IsHomeTeam));
        var computer = Game.EntityManager.SpawnAIEntity(SpawnOf(Opponent, home: !State.IsHomeTeam));
        OpponentEntity = computer;
        AIRegulator.OnGameInitialize(computer, player);

        Game.RoutineRunner.StartRoutine(TryStartGameCountdownRoutine());
        Game.RoutineRunner.StartRoutine(GameEndWatchRoutine(player, computer));
        // Set after both fighters exist, since this status lets the base class run down the
        // profile time, and the countdown routine waits for both.
        State.GameStatus = EMyGameStatus.ViewProfiles;
    }

    public override void OnGameRelease()
    {
        AIRegulator.Release();
        base.OnGameRelease();
    }

    protected override void OnUpdateTick(float deltaTime)
    {
        base.OnUpdateTick(deltaTime);
        AIRegulator.OnGameUpdate(deltaTime, State.GameStatus);
    }

    /// <summary>
    /// A draw adds only to the games played: the streak of wins against the computer is neither
    /// extended nor cleared, and the opponent's record stays as it is.
    /// </summary>
    protected virtual void CountMatch(EMyMatchOutcome outcome)
    {
        CountInStatistics(outcome);
        if (outcome == EMyMatchOutcome.Winner)
        {
            Profile.Statistics.CountConsecutiveAIWin();
            Opponent.RegisterLoss();
        }
        else if (outcome == EMyMatchOutcome.Loser)
        {
            Profile.Statistics.ClearConsecutiveAIWins();
            Opponent.RegisterWin();
        }
    }

    /// <summary>The end popup, the report and the analytics event follow even a match that is past the repeat limit.</summary>
    protected virtual void BookResult(EMyMatchOutcome outcome, MyMatchReport report)
    {
        // What the statistics earn is shown after the end popup, not over the knock-out.
        var rewardsLock = new object();
        Model.RewardsManager.RequestSuppressRewardPopup(rewardsLock);

        if (Model.TimedOpponentRegistrar.ScoreCountsAgainstThisAI)
            CountMatch(outcome);
        // The null id makes the sequence ask about the computer opponent, and it must see the same
        // count as the check above. With a limit of 3, the third match finds 2 registered, so it
        // is counted and shown as counted; only then does the counter go to 3.
        var endPopups = GetGameEndPopupSequence(outcome == EMyMatchOutcome.Winner, report.Result, opponentId: null);
        RegisterEndPopupWaiter(endPopups, rewardsLock);
        Model.TimedOpponentRegistrar.RegisterPlayedAIMatch();

        SendMatchReport(report, outcome, MyAIProfileData.PlayerID);
        LogMatchResult("ai_player", outcome);
    }

    private IEnumerator<Wait> GameEndWatchRoutine(MyPlayerEntityBaseModel player, MyPlayerEntityBaseModel computer)
    {
        yield return Wait.Until(() => State.GameStatus == EMyGameStatus.Playing);
        AIRegulator.OnGameStart();
        yield return UntilFightIsOver();
        // The regulator stops before the wait, while attacks already under way may still change
        // the health that EndGame compares.
        AIRegulator.Stop();
        yield return UntilBlowsHaveLanded();
        EndGame(player, computer);
    }

    /// <summary>
    /// The winner is set and the result booked before the status changes, so listeners to Ended
    /// find both done. That change also makes the game state decide on a rematch. The forfeit mark
    /// is cleared last.
    /// </summary>
    private void EndGame(MyPlayerEntityBaseModel player, MyPlayerEntityBaseModel computer)
    {
        AIRegulator.OnGameEnd();
        parameters.SetForcedAI(
            AIRegulator.IsLegacyAI ? MyAIRegulator.ForcedAIType.Legacy : MyAIRegulator.ForcedAIType.StateMachine);

        var (outcome, report) = Judge(player, computer);
        State.MatchWinnerEntityID = report.WinnerEntityID;
        if (parameters.CountScore)
            BookResult(outcome, report);

        Game.GameEvents.FireGameEndedEvent(report);
        State.GameStatus = EMyGameStatus.Ended;
        OnGameEnded();
    }
}
