using XQ.Model;

namespace XQ.SceneLoading;

/// <summary>Loads an arena, and has the model create the match before anything in the scene looks for it.</summary>
public abstract class MyBaseGameSceneLoadRequest(MyModel model, MyBaseMatchStartParameters parameters) : MySceneLoadRequest(model)
{
    public const string DefaultSceneToLoad = "ArenaFallback";

    private readonly string? _sceneName =
        model.UnlockablesManager.GetUnlockable<MyUnlockableArena>(parameters.ArenaUnlockableStringIdentifier)?.ArenaSceneName;

    public MyBaseMatchStartParameters MatchStartParameters => parameters;

    public override string SceneName => string.IsNullOrWhiteSpace(_sceneName) ? DefaultSceneToLoad : _sceneName;

    public override IEnumerator<Wait> LoadingRoutine()
    {
        CreateGame();
        return base.LoadingRoutine();
    }

    public override void LoadingCompletedCallback() => Model.Game?.OnSceneInitializationOperationsComplete();

    protected abstract void CreateGame();
}
