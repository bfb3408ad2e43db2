/*
 * Keeps one list of components, which Component.Refresh fills on first activation, and a queue of
 * objects that SceneObject.Destroy has doomed. The passes over the list call only running
 * components. An update also needs HasStarted, so StartPending has to reach a component before
 * Update does.
 */
namespace XQ.Engine;

/// <summary>Calls the components, in the order of their creation.</summary>
internal static class Lifecycle
{
    private static readonly List<Component> _components = [];
    private static readonly Queue<SceneObject> _doomed = new();

    public static void Register(Component component) => _components.Add(component);

    public static void DestroyLater(SceneObject doomed) => _doomed.Enqueue(doomed);

    // These loops count, because a callback may create components.
    public static void StartPending()
    {
        for (var i = 0; i < _components.Count; i++)
        {
            if (_components[i] is { IsRunning: true, HasStarted: false } component)
                component.RunStart();
        }
    }

    public static void Update()
    {
        for (var i = 0; i < _components.Count; i++)
        {
            if (_components[i] is { IsRunning: true, HasStarted: true } component)
                component.RunUpdate();
        }
    }

    public static void NotifyPaused(bool paused)
    {
        for (var i = 0; i < _components.Count; i++)
        {
            if (_components[i].IsRunning)
                _components[i].RunPaused(paused);
        }
    }

    public static void DestroyPending()
    {
        if (_doomed.Count == 0)
            return;

        // An OnDestroyed callback may doom further objects, which join the queue and finish in
        // this same pass.
        while (_doomed.TryDequeue(out var doomed))
            doomed.FinishDestruction();
        // Also drops the components of objects that DestroyNow has already finished, since it
        // queues them too.
        _components.RemoveAll(static component => component.IsDestroyed);
    }
}
