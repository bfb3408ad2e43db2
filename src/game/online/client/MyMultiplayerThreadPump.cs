using OstrelNetCore.Util;

namespace XQ.Multiplayer;

/// <summary>Brings the transport's reports to the main thread, once in a frame.</summary>
public sealed class MyMultiplayerThreadPump : Component, IMyThreadPump
{
    private readonly Queue<Action> _queue = [];
    private bool _closed;

    public static MyMultiplayerThreadPump CreatePersistent()
    {
        var pump = SceneManager.Spawn(new SceneObject("MultiplayerThreadPump")).Add(new MyMultiplayerThreadPump());
        MyDontDestroyOnLoadManager.DontDestroyOnLoad(pump.Owner);
        return pump;
    }

    public void Pump(Action action)
    {
        lock (_queue)
        {
            if (!_closed) _queue.Enqueue(action);
        }
    }

    protected override void OnUpdate()
    {
        // Holding the lock throughout keeps a flood of datagrams from prolonging the frame.
        lock (_queue)
        {
            while (_queue.TryDequeue(out var action)) action();
        }
    }

    protected override void OnDestroyed()
    {
        lock (_queue) _closed = true;
    }
}
