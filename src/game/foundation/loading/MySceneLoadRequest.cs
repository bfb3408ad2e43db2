namespace XQ.SceneLoading;

/// <summary>Asks for a scene, and carries the model to it: a scene has no other way to reach the model.</summary>
public abstract class MySceneLoadRequest(MyModel model)
{
    public const int LoadTimeoutSeconds = 5;

    private readonly List<MySceneLoadOperationBase> _loadOperations = [];

    public MyModel Model { get; } = model;

    public abstract string SceneName { get; }

    public bool LogicFinishedLoading { get; protected set; }

    public virtual void RegisterLoadOperations()
    {
    }

    /// <summary>Starts before the scene's objects are created. An override must end with this one.</summary>
    public virtual IEnumerator<Wait> LoadingRoutine()
    {
        var deadline = Time.UtcNow.AddSeconds(LoadTimeoutSeconds);
        yield return Wait.Until(() => _loadOperations.Count == 0 || Time.UtcNow >= deadline);
        LogicFinishedLoading = true;
    }

    /// <summary>Runs after the scene's bootstrapper has.</summary>
    public virtual void LoadingCompletedCallback()
    {
    }

    protected void RegisterLoadOperation(MySceneLoadOperationBase operation)
    {
        _loadOperations.Add(operation);
        operation.OperationCompletedEvent += OnOperationComplete;
    }

    private void OnOperationComplete(MySceneLoadOperationBase operation)
    {
        operation.OperationCompletedEvent -= OnOperationComplete;
        _loadOperations.Remove(operation);
    }
}
