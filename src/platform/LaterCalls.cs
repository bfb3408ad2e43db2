namespace XQ.Platform;

/// <summary>Holds callbacks back until the next frame, so that none runs inside the call that it answers.</summary>
internal sealed class LaterCalls
{
    private readonly Queue<Action> _calls = new();

    public void Add(Action call) => _calls.Enqueue(call);

    public void Clear() => _calls.Clear();

    public void Run()
    {
        for (var due = _calls.Count; due > 0 && _calls.TryDequeue(out var call); due--)
            Engine.Guard.Run(call);
    }
}
