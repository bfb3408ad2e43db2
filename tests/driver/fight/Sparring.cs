/*
 * Plays offline matches against the computer with no scene loaded, driven frame by frame by a
 * ScriptedPlayer. The constructor takes one Driver to the main menu and unloads its scenes. Start
 * then creates a seeded match and runs it until it is playing, and Fight steps it to the end and
 * gives the outcome from the player's side. Start has to come before Fight and before the match
 * properties are read, since they look into the running game. The pair can be repeated until
 * Dispose ends the game.
 */
using XQ.Enums;
using XQ.Model;

namespace XQ.Testing;

/// <summary>Real matches against the computer, one after another in one running game, with no scene to draw them.</summary>
public sealed class Sparring : IDisposable
{
    public const string Gym = "boxing_gym_tutorial";
    public const string MainEvent = "main_event";

    public Sparring(int frameRate = 60)
    {
        Game = Driver.AtMainMenu(new() { FrameRate = frameRate });
        // Walks a copy, because unloading may change the list.
        foreach (var scene in SceneManager.Loaded.ToArray())
            SceneManager.Unload(scene);
        Game.Step(2);
    }

    public Driver Game { get; }

    public MyOfflineGame Match => (MyOfflineGame)Game.Model.Game!;

    public EMyGameStatus Status => Match.GameState.GameStatus;

    public MyPlayerEntityBaseModel Player => Match.GameBehaviour.LocallyControlledEntity!;

    public MyAIPlayerModel Computer => (MyAIPlayerModel)Match.GameBehaviour.OpponentEntity!;

    /// <summary>Brings in the fighters, and plays on to the bell.</summary>
    public Sparring Start(Opponent opponent, int seed = 1, string arena = Gym, bool countScore = false)
    {
        var (model, statistics) = (Game.Model, Game.Profile.Statistics);
        statistics.CurrentConsecutiveAIMatchWins.Set(opponent.WinningStreak);
        statistics.AIMatchesPlayedThisSession.Set(opponent.IsFirstMatch ? 0 : 1);
        // Reset before the match is created, so that the same seed gives the same draws from there
        // on.
        Rng.Reset(seed);

        var parameters = new MyAIMatchStartParameters(
            Game.Profile, model.GameProperties, countScore, arena, overrideDifficulty: opponent.Difficulty);
        parameters.SetForcedAI(opponent.IsLegacy ? MyAIRegulator.ForcedAIType.Legacy : MyAIRegulator.ForcedAIType.StateMachine);
        model.CreateOfflineGame(parameters);
        // With the scenes unloaded, the match is told by hand that their set-up is complete.
        Match.OnSceneInitializationOperationsComplete();
        Game.WaitUntil(() => Status == EMyGameStatus.Playing);
        return this;
    }

    /// <summary>Lets the script play the match to its end.</summary>
    /// <param name="afterFrame">For whoever wants to watch.</param>
    public EMyMatchOutcome Fight(ScriptedPlayer script, Action? afterFrame = null)
    {
        // Two seconds of grace: with 60 seconds left at time 10, the limit is 72.
        var overtime = Time.UnscaledNow + Match.GameState.RoundTimeLeft.TotalSeconds + 2;
        while (Status != EMyGameStatus.Ended)
        {
            if (Time.UnscaledNow > overtime)
                throw new DriverException("The match has gone on past the end of its round.");

            // The keys go in before the step, so that this frame sees them.
            script.Play(Player, Computer, Match.Grid);
            Game.Step();
            afterFrame?.Invoke();
        }

        // Keys still held would otherwise carry over into the next match.
        script.LetGo();
        var winner = Match.GameState.MatchWinnerEntityID;
        return winner == Player.EntityID ? EMyMatchOutcome.Winner
            : winner == Computer.EntityID ? EMyMatchOutcome.Loser
            : EMyMatchOutcome.Draw;
    }

    public void Dispose() => Game.Dispose();
}
