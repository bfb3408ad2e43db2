namespace XQ.Engine;

/// <summary>A change to an object that takes game time. It starts when it is made, and ends with the object.</summary>
public sealed class Tween
{
    private static readonly List<Tween> _active = [];

    private readonly SceneObject _target;
    private readonly Action<float> _apply;
    private Func<float, float> _ease = Ease.Out;
    private Action? _completed;

    /// <param name="apply">Takes the share of the way, from 0 to 1.</param>
    public Tween(SceneObject target, float duration, Action<float> apply)
    {
        (_target, Duration, _apply) = (target, duration, apply);
        _active.Add(this);
    }

    public float Duration { get; }

    public float Elapsed { get; private set; }

    /// <summary>Neither complete nor killed.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsComplete { get; private set; }

    public Tween WithEase(Func<float, float> ease)
    {
        _ease = ease;
        return this;
    }

    /// <summary>Replaces the completion callback.</summary>
    public Tween OnComplete(Action callback)
    {
        _completed = callback;
        return this;
    }

    /// <summary>Jumps to the end and runs the completion callback.</summary>
    public void Complete()
    {
        if (!IsActive)
            return;

        (IsActive, IsComplete, Elapsed) = (false, true, Duration);
        _apply(1);
        _completed?.Invoke();
    }

    /// <summary>Stops where it is, without the completion callback.</summary>
    public void Kill() => IsActive = false;

    internal static void AdvanceAll()
    {
        // A tween that a completion callback starts has its first step in the next frame.
        for (int i = 0, count = _active.Count; i < count; i++)
            Guard.Run(_active[i], static tween => tween.Advance());
        _active.RemoveAll(static tween => !tween.IsActive);
    }

    internal static void KillAll()
    {
        _active.ForEach(static tween => tween.Kill());
        _active.Clear();
    }

    private void Advance()
    {
        if (_target.IsDestroyed)
            Kill();
        if (!IsActive)
            return;

        Elapsed += Time.Delta;
        if (Elapsed >= Duration)
            Complete();
        else
            _apply(_ease(Elapsed / Duration));
    }
}
