/*
 * Builds a one-fighter match from the model's properties, its default arena and the player's
 * profile, all driven by a routine runner of its own. The constructor wires the parts together,
 * Initialize spawns the fighter and hands it to the controller, and Release takes everything down.
 * They must be called in that order.
 */
using XQ.Enums;
using XQ.Model;

namespace XQ;

/// <summary>The player's fighter alone in the ring, to try the controls on while they are being arranged.</summary>
public sealed class MySimulatedEditUIGame
{
    private readonly MyModel _model;
    private readonly MyRoutineRunner _routineRunner = MyRoutineRunner.Create("SimulatedGameRoutineRunner").DontDestroyOnLoad();
    private readonly MyEditUIPlayerController _playerController;

    public MySimulatedEditUIGame(MyModel model)
    {
        _model = model;
        var arena = model.UnlockablesManager.Get(EMyUnlockableArena.Default)
            ?? throw new InvalidOperationException("The catalogue has no default arena.");
        GameState = new(_routineRunner, model.GameProperties.GeneralProperties, isHomeTeam: true);
        // The entity manager moves fighters only in this status.
        GameState.GameStatus = EMyGameStatus.Playing;
        EntityManager = new(_routineRunner, GameState, model.GameProperties, MyArenaGrid.FromUnlockableArena(arena));
        _playerController = new(_routineRunner, GameState, model.UniversalInputManager);
    }

    public MyBaseGameState GameState { get; }

    public MyEntityManagerBase EntityManager { get; }

    public void Initialize()
    {
        GameState.Initialize();
        EntityManager.Initialize();
        var profile = _model.ProfileData;
        // A character that the catalogue does not know gets the default prefab value instead of
        // failing.
        var look = _model.UnlockablesManager.GetCharacter(profile.CharacterStringIdentifier)?.HomeTeamPrefabID ?? default;
        var fighter = EntityManager.SpawnPlayerEntity(new(Vector2.Zero, EMyOrientation.South, look, profile.HatStringIdentifier));
        fighter.AddTag(MyEntityBaseModel.LocalPlayerTag);
        _playerController.Initialize(fighter);
    }

    public void Release()
    {
        _playerController.Release();
        EntityManager.Release();
        GameState.Release();
        // The runner survives scene loads, so it is destroyed by hand, and last, because the
        // entity manager unsubscribes from its ticks.
        _routineRunner.Owner.Destroy();
    }
}
