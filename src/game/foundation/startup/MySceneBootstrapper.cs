using XQ.SceneLoading;

namespace XQ.Bootstrapper;

/// <summary>Wires a scene's views to the model when the scene starts.</summary>
public abstract class MySceneBootstrapper : Component
{
    protected abstract void Initialize(MyModel model);

    protected sealed override void OnStarted()
    {
        if (MySceneLoader.LastLoadRequest is { } request)
            Initialize(request.Model);
        else
            Log.Error($"{GetType().Name} could not find model! Was the scene loaded using the SceneLoader?");
    }
}
