using XQ.Localization;
using XQ.UserInterface;

namespace XQ.View;

/// <summary>The box that says what to do. It slides in over the screen's edge.</summary>
public sealed class MyTutorialTextBoxView : Component
{
    private const float AnimationDuration = 0.25f;

    private bool _wanted;
    private Tween? _slide;

    public event Action? AnimationCompletedEvent;

    /// <summary>Also raised by a request that changes nothing, so that every request is answered.</summary>
    public event Action? TextBoxShowingStateChangedEvent;

    public required MyXQText TextElement { get; init; }

    /// <summary>The box's anchored y when it is there, and when it is gone.</summary>
    public required (float Shown, float Hidden) AnimationPoints { get; init; }

    public bool Showing { get; private set; }

    public void Show(IMyLocalizedString text)
    {
        TextElement.SetText(text);
        SlideTo(shown: true);
    }

    public void Hide() => SlideTo(shown: false);

    private void SlideTo(bool shown)
    {
        if (_wanted == shown)
        {
            TextBoxShowingStateChangedEvent?.Invoke();
            return;
        }

        _wanted = shown;
        _slide?.Kill();
        Rect.AnchoredPosition = new(0, shown ? AnimationPoints.Hidden : AnimationPoints.Shown);
        Owner.SetActive(true);
        _slide = Rect.TweenAnchoredPosition(new(0, shown ? AnimationPoints.Shown : AnimationPoints.Hidden), AnimationDuration)
            .OnComplete(Settle);
    }

    private void Settle()
    {
        Showing = _wanted;
        Owner.SetActive(Showing);
        TextBoxShowingStateChangedEvent?.Invoke();
        AnimationCompletedEvent?.Invoke();
    }
}
