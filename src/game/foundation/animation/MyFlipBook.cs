using XQ.Enums;

namespace XQ;

/// <summary>The timing of a frame animation, whatever it is shown on. Frame 0 is the resting frame.</summary>
public abstract class MyFlipBook : Component
{
    // Sums of frame times fall a hair short of the round numbers that delays are.
    private const double Tolerance = 1e-6;

    // A fighter starts a run with every pose, so a run is these few fields rather than a routine, which would be garbage.
    private EMyAnimationMode _runningMode;
    private (long Frame, double Time) _nextStep;
    private bool _reachedEnd;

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

    public bool IsPlaying { get; private set; }

    private int LastFrame => Frames.Count - 1;

    public void Play()
    {
        if (IsPlaying)
            Stop(reset: true);
        if (!Owner.ActiveInHierarchy)
            return;

        if (!Enum.IsDefined(AnimationMode))
            Log.Error($"Unknown AnimationMode ({AnimationMode})! Falling back to Loop.");
        (IsPlaying, _runningMode, _reachedEnd) = (true, AnimationMode, false);
        Hold(DelayAtStart);
    }

    public void Stop(bool reset)
    {
        IsPlaying = false;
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

    protected override void OnDisabled() => Stop(reset: !IsDestroyed);

    protected sealed override void OnUpdate()
    {
        if (!IsPlaying || Time.Frame < _nextStep.Frame || Time.Now < _nextStep.Time - Tolerance)
            return;

        if (_runningMode == EMyAnimationMode.Once)
            StepOnce();
        else if (_runningMode == EMyAnimationMode.PingPong)
            StepPingPong();
        else
            StepLoop();
    }

    private void StepOnce()
    {
        if (_reachedEnd)
        {
            IsPlaying = false;
            OnCompleted();
            return;
        }

        Advance();
        if (_reachedEnd)
            CurrentFrame = Frames.Count;
    }

    private void StepLoop()
    {
        if (!_reachedEnd && CurrentFrame < Frames.Count)
        {
            Advance();
            return;
        }

        _reachedEnd = false;
        Hold(DelayBetweenFrames);
        GoTo(0);
        OnLooped();
    }

    private void StepPingPong()
    {
        if (!_reachedEnd)
        {
            Advance();
            return;
        }

        var previous = Math.Max(CurrentFrame - 1, 0);
        _reachedEnd = previous > 0;
        Hold(_reachedEnd ? DelayBetweenFrames : DelayAtEnd);
        GoTo(previous);
    }

    // Showing the frame comes last, because a listener may start another run.
    private void Advance()
    {
        _reachedEnd = CurrentFrame + 1 >= LastFrame;
        Hold(_reachedEnd ? DelayAtEnd : DelayBetweenFrames);
        GoTo(CurrentFrame + 1);
    }

    private void Hold(float seconds) => _nextStep = (Time.Frame + 1, Time.Now + seconds);

    private void GoTo(int frame)
    {
        CurrentFrame = frame;
        if (frame < Frames.Count)
            UpdateSprite(Frames[frame]);
    }
}
