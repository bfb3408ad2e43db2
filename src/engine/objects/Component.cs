namespace XQ.Engine;

/// <summary>
/// A piece of behaviour on a <see cref="SceneObject"/>. What a scene wires into it are <c>required init</c>
/// properties; no callback runs before the object has entered a scene, so they are all set by then.
/// </summary>
public abstract class Component
{
    private List<Routine>? _routines;
    private bool _created;

    public SceneObject Owner
    {
        get => field ?? throw new InvalidOperationException($"{GetType().Name} has not been added to an object.");
        internal set;
    }

    /// <summary>The owner of a component that belongs to the user interface.</summary>
    public UiRect Rect => (UiRect)Owner;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (_created)
                Refresh();
        }
    } = true;

    /// <summary>Enabled, and on an object that is active in the hierarchy.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed => Owner.IsDestroyed;

    internal bool HasStarted { get; private set; }

    /// <summary>Runs the routine's first step at once. It stops when the owner is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        StartRoutine(steps, out var routine);
        return routine;
    }

    /// <summary>Stores the handle before the first step, for a routine that may stop itself or clear its own field.</summary>
    public void StartRoutine(IEnumerator<Wait> steps, out Routine handle)
    {
        var routine = handle = new Routine(steps);
        if (!Owner.ActiveInHierarchy)
        {
            routine.Stop();
            if (!IsDestroyed)
                Log.Warning($"[{GetType().Name}]: Cannot start a routine on the inactive object {Owner.Name}.");
            return;
        }

        _routines ??= [];
        _routines.RemoveAll(static routine => !routine.IsRunning);
        _routines.Add(routine);
        routine.Start();
    }

    public void StopAllRoutines()
    {
        while (_routines is [.., var last])
        {
            _routines.RemoveAt(_routines.Count - 1);
            last.Stop();
        }
    }

    /// <summary>The first time that the owner is active in the hierarchy, even if this component is disabled.</summary>
    protected virtual void OnCreated()
    {
    }

    protected virtual void OnEnabled()
    {
    }

    /// <summary>Once, before the first update and after the whole scene has been created.</summary>
    protected virtual void OnStarted()
    {
    }

    protected virtual void OnUpdate()
    {
    }

    protected virtual void OnApplicationPaused(bool paused)
    {
    }

    protected virtual void OnDisabled()
    {
    }

    /// <summary>Also reaches objects that were never active, since they may have been initialized all the same.</summary>
    protected virtual void OnDestroyed()
    {
    }

    /// <summary>Catches up with the owner. Each callback may change the owner again, so it is asked anew after each.</summary>
    internal void Refresh()
    {
        if (!_created && Owner.ActiveInHierarchy)
        {
            _created = true;
            Lifecycle.Register(this);
            Guard.Run(this, static self => self.OnCreated());
        }

        var active = Owner.ActiveInHierarchy;
        if (!active)
            StopAllRoutines();
        if (IsRunning == (active && Enabled))
            return;

        IsRunning = !IsRunning;
        Guard.Run(this, IsRunning ? static self => self.OnEnabled() : static self => self.OnDisabled());
    }

    internal void RunStart()
    {
        HasStarted = true;
        Guard.Run(this, static self => self.OnStarted());
    }

    internal void RunUpdate() => Guard.Run(this, static self => self.OnUpdate());

    internal void RunPaused(bool paused) => Guard.Run(() => OnApplicationPaused(paused));

    internal void RunDestroyed() => Guard.Run(this, static self => self.OnDestroyed());
}
