using XQ.SceneLoading;

namespace XQ.Model;

/// <summary>
/// One match, from the loading of its arena to its end-of-match popup. A kind of match builds the five parts in its
/// constructor; nothing runs until <see cref="Initialize"/>.
/// </summary>
public abstract class MyGameBase
{
    private bool _sceneIsReady;

    protected MyGameBase(MyModel model, MyBaseMatchStartParameters startParameters)
    {
        var catalogue = model.UnlockablesManager;
        var arenaId = startParameters.ArenaUnlockableStringIdentifier;
        Arena = catalogue.GetUnlockable<MyUnlockableArena>(arenaId, catalogue.FirstUnlockedArenaStringIdentifier)
            ?? throw new InvalidOperationException($"There is no arena \"{arenaId}\", and no unlocked one to take its place.");
        Grid = MyArenaGrid.FromUnlockableArena(Arena);
        Model = model;
        MatchStartParameters = startParameters;
        RoutineRunner = MyRoutineRunner.Create("GameRoutineRunner").DontDestroyOnLoad();
    }

    /// <summary>Every routine of the match runs here, and so ends with it.</summary>
    public MyRoutineRunner RoutineRunner { get; }

    public MyGameEvents GameEvents { get; } = new();

    public MyUnlockableArena Arena { get; }

    public MyArenaGrid Grid { get; }

    public virtual MyBaseMatchStartParameters MatchStartParameters { get; }

    public abstract MyBaseGameState GameState { get; }

    public abstract MyBaseGameBehaviour GameBehaviour { get; }

    public abstract MyEntityManagerBase EntityManager { get; }

    public abstract MyBasePlayerController PlayerController { get; }

    public abstract MyGameEmotesManager GameEmotesManager { get; }

    protected MyModel Model { get; }

    /// <summary>
    /// The parts tick in the order in which they start here, followed by the fighters and the computer's decision
    /// machine. So input moves a fighter a frame later, and a blow is tested against where everyone has just moved.
    /// </summary>
    public virtual void Initialize()
    {
        GameState.Initialize();
        GameBehaviour.Initialize();
        EntityManager.Initialize();
        PlayerController.Initialize();
        GameEmotesManager.Initialize();
    }

    /// <summary>The scene is ready for the fighters. Only the first call counts, or there would be four of them.</summary>
    public void OnSceneInitializationOperationsComplete()
    {
        if (_sceneIsReady)
            return;

        _sceneIsReady = true;
        GameBehaviour.PerformPostGameSceneLoadedOperations();
    }

    public abstract MyBaseGameSceneLoadRequest CreateRematchRequest();

    public virtual void Release()
    {
        GameState.Release();
        EntityManager.Release();
        PlayerController.Release();
        GameEmotesManager.Release();
        RoutineRunner.Owner.Destroy();
        GameBehaviour.OnGameRelease();
    }
}
