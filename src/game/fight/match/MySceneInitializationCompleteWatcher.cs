namespace XQ.SceneLoading;

/// <summary>Tells the match that its scene is ready. It stands after the scene's bootstrapper, so that the views are.</summary>
public sealed class MySceneInitializationCompleteWatcher : Component
{
    protected override void OnStarted() => MySceneLoader.LastLoadRequest?.Model.Game?.OnSceneInitializationOperationsComplete();
}
