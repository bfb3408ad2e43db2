/*
 * Passes a tutorial's requests on to the trainers, the text box, the pointers and the shade, and
 * merges what they report into two events. Initialize comes first, since without it the child
 * views' events reach nobody. The two trainers act as one through _activeTrainerView, which a
 * request sets and the end of a departure clears. The pointers likewise take turns, chosen by the
 * kind of target.
 */
using XQ.Localization;
using XQ.Tutorial;

namespace XQ.View;

/// <summary>A tutorial's stage: the trainer at either side, the text box, the two hands and the shade behind them.</summary>
public sealed class MyTutorialView : Component
{
    /// <summary>In pixels. The trainer makes way only for a target that is beyond the screen's left edge.</summary>
    private const float LeftEdge = 0.5f;

    /// <summary>
    /// Still set while he is leaving, so that a request for his side calls him back at once and one
    /// for the other side waits.
    /// </summary>
    private MyTutorialTrainerHUDView? _activeTrainerView;

    public event Action? ContinueClickedEvent;

    /// <summary>
    /// A repeated request raises this too, even in mid-slide, so read TrainerShowing and
    /// BubbleShowing rather than assume a change.
    /// </summary>
    public event Action? DisplayShowingStateChangedEvent;

    public required MyTutorialPointer TutorialPointer { get; init; }

    public required MyTutorialUIPointer TutorialUIPointer { get; init; }

    public required MyTutorialTrainerHUDView LeftTrainerView { get; init; }

    public required MyTutorialTrainerHUDView RightTrainerView { get; init; }

    public required MyTutorialTextBoxView TextBoxView { get; init; }

    public required SceneObject ModalBackground { get; init; }

    public bool TrainerShowing => _activeTrainerView is { Showing: true };

    public bool BubbleShowing => TextBoxView.Showing;

    // These are parts of this view, and go when it does, so nothing needs to unsubscribe.
    public void Initialize(MyBaseEntityManagerView? entityManagerView, MyHUDRegionManagerView hudRegionManagerView)
    {
        TutorialPointer.Initialize(entityManagerView);
        TutorialUIPointer.Initialize(hudRegionManagerView);
        // Call this once only: subscribed twice, one click would raise ContinueClickedEvent twice.
        TextBoxView.TextBoxShowingStateChangedEvent += OnShowingStateChanged;
        foreach (var trainer in (ReadOnlySpan<MyTutorialTrainerHUDView>)[LeftTrainerView, RightTrainerView])
        {
            trainer.ContinueButton.ClickedEvent += OnContinueClicked;
            trainer.TrainerShowingStateChangedEvent += OnShowingStateChanged;
            trainer.TrainerAnimationCompletedEvent += OnTrainerAnimationCompleted;
        }
    }

    /// <summary>There is only one trainer: to change sides, he leaves first.</summary>
    public void ShowTrainerWithText(IMyLocalizedString text, MyTutorialPointTarget? target)
    {
        // With no target or no main camera the comparison is false, which means left. A target at
        // x = -20 gets the right trainer, one at x = 0.5 the left.
        var side = target is not null && Camera.Main?.WorldToScreen(target.GetCurrentWorldPosition()).X < LeftEdge
            ? RightTrainerView
            : LeftTrainerView;
        _activeTrainerView ??= side;
        // On a change of side, his departure clears _activeTrainerView before the completion runs,
        // so the repeated call finds it null and works out the side afresh.
        if (_activeTrainerView == side)
            side.Show(text);
        else
            _activeTrainerView.Hide(completion: () => ShowTrainerWithText(text, target));
    }

    public void HideTrainer() => _activeTrainerView?.Hide();

    public void ShowTextBox(IMyLocalizedString text) => TextBoxView.Show(text);

    public void HideTextBox() => TextBoxView.Hide();

    public void SetTutorialPointer(MyTutorialPointTarget target, TutorialPointerDisplayOverrideInfo overrides)
    {
        // Both stop, because the new target may need the other hand than the last one did.
        HideTutorialPointer();
        if (overrides.HasOverrides)
        {
            TutorialPointer.SetDisplayOverrides(overrides);
            TutorialUIPointer.SetDisplayOverrides(overrides);
        }
        else
        {
            TutorialPointer.ClearDisplayOverrides();
            TutorialUIPointer.ClearDisplayOverrides();
        }

        // The overrides must be in place by now: the UI pointer reads the hand's scale in
        // SetTarget to decide whether to mirror it.
        if (MyTutorialPointer.SupportsTarget(target))
            TutorialPointer.SetTarget(target);
        else if (MyTutorialUIPointer.SupportsTarget(target))
            TutorialUIPointer.SetTarget(target);
        else
            Log.Error($"[MyTutorialView]: No pointer supports current TutorialPointTarget! {target.TargetType}");
    }

    public void HideTutorialPointer()
    {
        TutorialPointer.Stop();
        TutorialUIPointer.Stop();
    }

    public void ShowModalBackground(bool show) => ModalBackground.SetActive(show);

    private void OnContinueClicked() => ContinueClickedEvent?.Invoke();

    private void OnShowingStateChanged() => DisplayShowingStateChangedEvent?.Invoke();

    private void OnTrainerAnimationCompleted(bool showing)
    {
        if (!showing)
            _activeTrainerView = null;
    }
}
