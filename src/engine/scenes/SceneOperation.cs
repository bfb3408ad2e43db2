namespace XQ.Engine;

/// <summary>A load or unload that has been asked for.</summary>
public sealed class SceneOperation
{
    private readonly Action _work;

    internal SceneOperation(Action work) => _work = work;

    public bool IsDone { get; private set; }

    internal void Run()
    {
        Guard.Run(_work);
        IsDone = true;
    }
}
