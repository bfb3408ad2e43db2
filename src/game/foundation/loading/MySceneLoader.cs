namespace XQ.SceneLoading;

/// <summary>Switches scenes, one switch at a time. The component stands in the loader scene, which covers the gap.</summary>
public sealed class MySceneLoader : Component
{
    public const string SceneLoaderSceneName = "Loader";

    private static Scene[] _cleanupScenes = [];

    /// <summary>With the names of the old scene, which the first switch has none of, and of the new one.</summary>
    public static event Action<string?, string>? SceneChangedEvent;

    public static event Action? SceneLoadStartedEvent;

    public static bool LoadingInProgress { get; private set; }

    public static MySceneLoadRequest? LastLoadRequest { get; private set; }

    public static MySceneLoadRequest? PreviousLoadRequest { get; private set; }

    public static void Load(MySceneLoadRequest request)
    {
        if (LoadingInProgress)
        {
            Log.Error("SceneLoading already in progress!");
            return;
        }

        LoadingInProgress = true;
        SceneLoadStartedEvent?.Invoke();
        (PreviousLoadRequest, LastLoadRequest) = (LastLoadRequest, request);
        _cleanupScenes = [.. SceneManager.Loaded];
        SceneManager.LoadAdditive(SceneLoaderSceneName);
    }

    /// <summary>Forgets the run that is ending, and its listeners, before the game starts again from the first scene.</summary>
    public static void Clear()
    {
        LoadingInProgress = false;
        LastLoadRequest = PreviousLoadRequest = null;
        SceneChangedEvent = null;
        SceneLoadStartedEvent = null;
    }

    public static T? GetLastLoadRequest<T>() where T : MySceneLoadRequest => LastLoadRequest as T;

    protected override void OnStarted()
    {
        if (LastLoadRequest is { } request)
            StartRoutine(SwitchTo(request));
        else
            Log.Error("Could not load requested scene.");
    }

    private IEnumerator<Wait> SwitchTo(MySceneLoadRequest request)
    {
        foreach (var scene in _cleanupScenes)
            SceneManager.Unload(scene);
        _cleanupScenes = [];

        // The old views are gone in the next frame, before the request changes the model that they were showing.
        while (SceneManager.Loaded.Count > 1)
            yield return Wait.Frame;

        var loading = SceneManager.LoadAdditive(request.SceneName);
        request.RegisterLoadOperations();
        StartRoutine(request.LoadingRoutine());
        yield return Wait.Until(() => request.LogicFinishedLoading && loading.IsDone);

        SceneManager.Active = SceneManager.Find(request.SceneName);
        SceneManager.Unload(Owner.Scene!);

        // Nobody sees a pause here, as they would in the middle of a round.
        Assets.UnloadUnused();

        LoadingInProgress = false;
        var previousScene = PreviousLoadRequest?.SceneName;
        request.LoadingCompletedCallback();
        SceneChangedEvent?.Invoke(previousScene, request.SceneName);
    }
}
