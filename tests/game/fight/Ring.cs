/*
 * Builds a fight directly from a runner, a game state and an entity manager, and steps it until
 * the state is Playing. Tests then spawn fighters, order them about or steer them by input, and
 * let time pass through Game. The state and the entity manager share one runner, and disposing the
 * ring disposes the driver.
 */
using XQ.Enums;
using XQ.Model;
using XQ.Scenes;
using XQ.Testing;

namespace XQ.Tests.Fight;

/// <summary>A bare ring of 14 by 8 around the origin, with the authored tuning, in which the test does the steering.</summary>
internal sealed class Ring : IDisposable
{
    public Ring(bool hasRound = false)
    {
        // Property initializers run before this body, so the driver already exists when the runner
        // is created.
        Runner = MyRoutineRunner.Create("Ring");
        State = new(Runner, Tuning.GeneralProperties, isHomeTeam: true);
        // 15 by 9 grid points from (-7, -4) reach to (7, 4), one more point than steps each way.
        Fighters = new(Runner, State, Tuning, new(new(-7, -4), 15, 9));
        State.Initialize();
        Fighters.Initialize();

        // With a round, the countdown has to bring the state to Playing; without one it begins
        // there.
        State.GameStatus = hasRound ? EMyGameStatus.WaitingToStart : EMyGameStatus.Playing;
        State.StartCountdownIfReady();
        Game.Step().WaitUntil(() => State.GameStatus == EMyGameStatus.Playing);
    }

    public static MyGameProperties Tuning { get; } = GameContent.LoadProperties();

    public Driver Game { get; } = Driver.Showing();

    public MyRoutineRunner Runner { get; }

    public MyBaseGameState State { get; }

    public MyEntityManagerBase Fighters { get; }

    public MyPlayerEntityBaseModel Player(float x, float y, EMyOrientation facing) =>
        Fighters.SpawnPlayerEntity(new(new(x, y), facing, EMyPlayerPrefab.DefaultPlayerHome, ""));

    public MyAIPlayerModel Computer(float x, float y, EMyOrientation facing) =>
        Fighters.SpawnAIEntity(new(new(x, y), facing, EMyPlayerPrefab.DefaultPlayerGuest, ""));

    /// <summary>A fighter that answers to the keys and the on-screen controls.</summary>
    public MyPlayerEntityBaseModel SteeredPlayer(float x, float y, out MyUniversalInputManager input)
    {
        input = new(Runner);
        var fighter = Player(x, y, EMyOrientation.East);
        new MyBasePlayerController(Runner, State, input, () => fighter).Initialize();
        return fighter;
    }

    /// <summary>Plays the whole attack.</summary>
    public void Swing(MyPlayerEntityBaseModel fighter, EMyAttackType type)
    {
        // A refused attack fails here; otherwise the wait below would pass at once, as no attack
        // is active.
        Assert.True(fighter.PerformAttack(type));
        Game.WaitUntil(() => !fighter.HasActiveAttack);
    }

    public void Dispose() => Game.Dispose();
}
