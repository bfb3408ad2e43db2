using XQ.Localization;
using XQ.UserInterface;

namespace XQ.View;

/// <summary>The trainer at one side of the screen. He slides in and his bubble opens; leaving is the reverse.</summary>
public sealed class MyTutorialTrainerHUDView : Component
{
    private const float SlideDuration = 0.22f;
    private const float SpeechBubbleOpenDuration = 0.14f;
    private const float ClosedBubbleScale = 0.01f;
    private const float LettersPerSecond = 55;

    private bool _wanted;
    private Tween? _animation;
    private Action? _hideCompletions;
    private Routine? _talkRoutine;

    /// <summary>With whether he has arrived or left.</summary>
    public event Action<bool>? TrainerAnimationCompletedEvent;

    /// <summary>Also raised by a request that changes nothing, so that every request is answered.</summary>
    public event Action? TrainerShowingStateChangedEvent;

    public required UiRect SpeechBubble { get; init; }

    public required MyXQText SpeechBubbleText { get; init; }

    public required Button ContinueButton { get; init; }

    /// <summary>Its frames are those of a moving mouth.</summary>
    public required MyAnimatedImage Portrait { get; init; }

    /// <summary>The portrait's anchored x when he is gone, and when he is there.</summary>
    public required (float Hidden, float Shown) SlideInFromTo { get; init; }

    public bool Showing { get; private set; }

    public void Show(IMyLocalizedString text)
    {
        SpeechBubbleText.SetText(text);
        if (_wanted)
        {
            Talk();
            TrainerShowingStateChangedEvent?.Invoke();
            return;
        }

        (_wanted, _hideCompletions) = (true, null);
        SpeechBubble.SetActive(false);
        Portrait.Owner.SetActive(true);
        Talk();
        Slide(SlideInFromTo.Hidden, SlideInFromTo.Shown, then: OpenBubble);
    }

    /// <param name="completion">Runs once he is gone, unless he is called back first.</param>
    public void Hide(Action? completion = null)
    {
        _hideCompletions += completion;
        if (_wanted)
        {
            _wanted = false;
            Portrait.Rect.AnchoredPosition = new(SlideInFromTo.Shown, 0);
            ScaleBubble(1, ClosedBubbleScale, then: Leave);
            return;
        }

        TrainerShowingStateChangedEvent?.Invoke();
        if (_animation is not { IsActive: true })
            RunHideCompletions();
    }

    private void OpenBubble()
    {
        SpeechBubble.SetActive(true);
        ScaleBubble(ClosedBubbleScale, 1, then: () => Settle(showing: true));
    }

    private void Leave()
    {
        SpeechBubble.SetActive(false);
        Slide(SlideInFromTo.Shown, SlideInFromTo.Hidden, then: () =>
        {
            Portrait.Owner.SetActive(false);
            Settle(showing: false);
            RunHideCompletions();
        });
    }

    private void Settle(bool showing)
    {
        Showing = showing;
        TrainerShowingStateChangedEvent?.Invoke();
        TrainerAnimationCompletedEvent?.Invoke(showing);
    }

    private void RunHideCompletions()
    {
        var completions = _hideCompletions;
        _hideCompletions = null;
        completions?.Invoke();
    }

    private void Slide(float from, float to, Action then)
    {
        _animation?.Kill();
        Portrait.Rect.AnchoredPosition = new(from, 0);
        _animation = Portrait.Rect.TweenAnchoredPosition(new(to, 0), SlideDuration).OnComplete(then);
    }

    private void ScaleBubble(float from, float to, Action then)
    {
        _animation?.Kill();
        SpeechBubble.LocalScale = new(from);
        _animation = SpeechBubble.TweenScale(to, SpeechBubbleOpenDuration).OnComplete(then);
    }

    private void Talk()
    {
        _talkRoutine?.Stop();
        _talkRoutine = StartRoutine(MoveMouth());

        IEnumerator<Wait> MoveMouth()
        {
            Portrait.Play();
            yield return Wait.Seconds(SpeechBubbleText.Text.Length / LettersPerSecond);
            Portrait.Stop(reset: true);
        }
    }
}
