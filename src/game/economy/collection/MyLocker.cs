using XQ.Enums;

namespace XQ.Popups;

/// <summary>The glass case of a tile. It stands open, and lit, while a popup is about its item.</summary>
public sealed class MyLocker : Component
{
    private const float SecondsPerFrame = 0.05f;

    private bool _shouldBeOpen;
    private Routine? _openCloseRoutine;

    /// <summary>The shutter has started to move, or has come to rest.</summary>
    public event Action? ChangedEvent;

    public required MyAnimatedImage Shutter { get; init; }

    public required IReadOnlyList<Sprite> OpenAnimation { get; init; }

    public required IReadOnlyList<Sprite> CloseAnimation { get; init; }

    public required SceneObject Preview { get; init; }

    public required SceneObject Glass { get; init; }

    /// <summary>Changes when the shutter comes to rest.</summary>
    public bool IsOpen { get; private set; }

    public bool IsMoving => _openCloseRoutine is { IsRunning: true };

    /// <summary>A locker that is not on screen goes there at once.</summary>
    public void MoveTo(bool open)
    {
        if (open == _shouldBeOpen)
            return;

        _shouldBeOpen = open;
        _openCloseRoutine?.Stop();
        if (IsRunning)
            StartRoutine(Move(), out _openCloseRoutine);
        else
            Settle();
    }

    protected override void OnEnabled() => Settle();

    private IEnumerator<Wait> Move()
    {
        Load(_shouldBeOpen ? OpenAnimation : CloseAnimation);
        Shutter.Play();
        ChangedEvent?.Invoke();
        yield return Wait.Until(() => Shutter.CurrentFrame >= 1);

        Preview.SetActive(false);
        Glass.SetActive(false);
        yield return Wait.While(() => Shutter.IsPlaying);

        Settle();
    }

    private void Settle()
    {
        (IsOpen, _openCloseRoutine) = (_shouldBeOpen, null);

        // Each animation starts on the picture that the other ends on.
        Load(IsOpen ? CloseAnimation : OpenAnimation);
        Preview.SetActive(true);
        Glass.SetActive(!IsOpen);
        ChangedEvent?.Invoke();
    }

    private void Load(IReadOnlyList<Sprite> frames)
    {
        Shutter.SetAnimationFramesAndTimes(frames, SecondsPerFrame, delayAtEnd: 0, pauseAtEnd: true, EMyAnimationMode.Once);
        Shutter.Stop(reset: true);
    }
}
