namespace XQ.SceneLoading;

/// <summary>Work that must finish before a scene counts as loaded.</summary>
public abstract class MySceneLoadOperationBase
{
    public event Action<MySceneLoadOperationBase>? OperationCompletedEvent;

    /// <summary>Once set, it stays set.</summary>
    public bool Completed
    {
        get;
        set
        {
            if (field || !value)
                return;

            field = true;
            OperationCompletedEvent?.Invoke(this);
        }
    }
}
