using XQ.Enums;

namespace XQ;

/// <summary>The timing of a frame animation, whatever it is shown on. Frame 0 is the resting frame.</summary>
public abstract class MyFlipBook : Component
{
    private Routine? _animationRoutine;

    public IReadOnlyList<Sprite> Frames { get; set; } = [];

    public EMyAnimationMode AnimationMode { get; set; } = EMyAnimationMode.Loop;

    /// <summary>How long a run holds whatever was showing when it started.</summary>
    public float DelayAtStart { get; init; }

    public float DelayBetweenFrames { get; set; }

    /// <summary>How long the last frame is held; going to and fro, the first one too.</summary>
    public float DelayAtEnd { get; set; }

    /// <summary>Plays whenever the component becomes enabled.</summary>
    public bool AutoPlay { get; init; } = true;

    /// <summary>After a run of <see cref="EMyAnimationMode.Once"/> this is one past the last frame.</summary>
    public int CurrentFrame { get; private set; }

    public bool IsPlaying => _animationRoutine is { IsRunning: true };

    private int LastFrame => Frames.Count - 1;

    public void Play()
    {
        if (IsPlaying)
            Stop(reset: true);
        if (Owner.ActiveInHierarchy)
            StartRoutine(Run(), out _animationRoutine);
    }

    public void Stop(bool reset)
    {
        _animationRoutine?.Stop();
        if (reset)
            GoTo(0);
    }

    /// <summary>Replaces the animation, without stopping a run that is in progress.</summary>
    public virtual void SetAnimationFramesAndTimes(
        IReadOnlyList<Sprite> frames, float delayBetweenFrames, float delayAtEnd, bool pauseAtEnd, EMyAnimationMode? mode = null)
    {
        CurrentFrame = 0;
        (Frames, DelayBetweenFrames, DelayAtEnd) = (frames, delayBetweenFrames, delayAtEnd);
        AnimationMode = mode ?? (pauseAtEnd ? EMyAnimationMode.Once : EMyAnimationMode.Loop);
    }

    protected abstract void UpdateSprite(Sprite frame);

    protected virtual void OnLooped()
    {
    }

    protected virtual void OnCompleted()
    {
    }

    protected override void OnEnabled()
    {
        if (AutoPlay)
            Play();
    }

    // Being deactivated has already ended the routine by now, which is why the reset does not ask whether it plays.
    protected override void OnDisabled() => Stop(reset: !IsDestroyed);

    private IEnumerator<Wait> Run()
    {
        if (!Enum.IsDefined(AnimationMode))
            Log.Error($"Unknown AnimationMode ({AnimationMode})! Falling back to Loop.");

        return AnimationMode switch
        {
            EMyAnimationMode.Once => Once(),
            EMyAnimationMode.PingPong => PingPong(),
            _ => Loop(),
        };
    }

    private IEnumerator<Wait> Once()
    {
        yield return Wait.Seconds(DelayAtStart);
        while (CurrentFrame < Frames.Count)
        {
            GoTo(CurrentFrame + 1);
            if (CurrentFrame < LastFrame)
                yield return Wait.Seconds(DelayBetweenFrames);
        }

        yield return Wait.Seconds(DelayAtEnd);
        _animationRoutine = null;
        OnCompleted();
    }

    private IEnumerator<Wait> Loop()
    {
        yield return Wait.Seconds(DelayAtStart);
        while (true)
        {
            GoTo(CurrentFrame < Frames.Count ? CurrentFrame + 1 : 1);
            if (CurrentFrame >= LastFrame)
            {
                yield return Wait.Seconds(DelayAtEnd);
                GoTo(0);
                OnLooped();
            }

            yield return Wait.Seconds(DelayBetweenFrames);
        }
    }

    private IEnumerator<Wait> PingPong()
    {
        yield return Wait.Seconds(DelayAtStart);
        var step = 1;
        while (Frames.Count > 1)
        {
            GoTo(Math.Clamp(CurrentFrame + step, 0, LastFrame));
            var atEnd = CurrentFrame == 0 || CurrentFrame == LastFrame;
            if (atEnd)
                step = CurrentFrame == 0 ? 1 : -1;
            yield return Wait.Seconds(atEnd ? DelayAtEnd : DelayBetweenFrames);
        }
    }

    private void GoTo(int frame)
    {
        CurrentFrame = frame;
        if (frame < Frames.Count)
            UpdateSprite(Frames[frame]);
    }
}
