namespace XQ;

/// <summary>
/// The pulse of the plain classes: it ticks them, runs their routines, and brings work from other threads to the main
/// one. The model has one for the whole run, and every match has its own.
/// </summary>
public sealed class MyRoutineRunner : Component
{
    private static readonly Dictionary<MyRoutineRunner, Queue<Action>> _threadPumpQueue = [];

    /// <summary>Raised once in a frame, with the frame's game time in seconds.</summary>
    public event Action<float>? UpdateTickEvent;

    public event Action<bool>? ApplicationPausedEvent;

    public static MyRoutineRunner Create(string name) => SceneManager.Spawn(new SceneObject(name)).Add(new MyRoutineRunner());

    public MyRoutineRunner DontDestroyOnLoad()
    {
        MyDontDestroyOnLoadManager.DontDestroyOnLoad(Owner);
        return this;
    }

    /// <summary>Runs the action on the main thread, after the next tick of any runner. Any thread may call this.</summary>
    public void Invoke(Action action)
    {
        lock (_threadPumpQueue)
        {
            if (_threadPumpQueue.TryGetValue(this, out var queue))
                queue.Enqueue(action);
            else
                Log.Error("[MyRoutineRunner]: Thread pump queue does not exist for RoutineRunner instance!");
        }
    }

    protected override void OnCreated()
    {
        lock (_threadPumpQueue)
            _threadPumpQueue.Add(this, new());
    }

    protected override void OnUpdate()
    {
        UpdateTickEvent?.Invoke(Time.Delta);
        while (TakeAction() is { } action)
            action();
    }

    protected override void OnApplicationPaused(bool paused) => ApplicationPausedEvent?.Invoke(paused);

    protected override void OnDestroyed()
    {
        lock (_threadPumpQueue)
            _threadPumpQueue.Remove(this);
    }

    // One at a time, because an action may create a runner and so change the map.
    private static Action? TakeAction()
    {
        lock (_threadPumpQueue)
        {
            foreach (var queue in _threadPumpQueue.Values)
            {
                if (queue.TryDequeue(out var action))
                    return action;
            }

            return null;
        }
    }
}
