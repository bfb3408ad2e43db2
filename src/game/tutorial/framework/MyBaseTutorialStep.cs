using XQ.Enums;
using static XQ.Tutorial.MyTutorialBase;
using static XQ.Tutorial.MyTutorialDisplayParameters;
using static XQ.Tutorial.MyTutorialPointTarget;

namespace XQ.Tutorial;

/// <summary>One scene of a tutorial. Its <see cref="Progress"/> is the script: the lines, and the waits between.</summary>
public abstract class MyBaseTutorialStep
{
    private const float TapOffset = 5;

    private bool _trainerContinueReceived;
    private bool _trainerShowingReady;
    private bool _textBoxShowingReady;

    public event Action? DisplayParametersUpdatedEvent;

    public MyTutorialDisplayParameters DisplayParameters { get; private set; }

    /// <summary>Most steps need only a frame, for the tutorial to become the active one.</summary>
    public virtual IEnumerator<Wait> WaitForDependencies()
    {
        yield return Wait.Frame;
    }

    public abstract IEnumerator<Wait> Progress();

    /// <summary>Tells nobody, so that the last line stays on screen until the next step has one.</summary>
    public void CompleteStep() => DisplayParameters = Empty;

    public virtual void Release()
    {
    }

    public void OnTrainerContinue() => _trainerContinueReceived = true;

    public void OnTrainerShowingReady() => _trainerShowingReady = true;

    public void OnTextBoxShowingReady() => _textBoxShowingReady = true;

    protected static MyTutorialPointTarget Tap(EMyHUDRegion region) =>
        CreateUIElementTarget(region, PointerStyleType.Tapping, TapOffset);

    protected static MyTutorialPointTarget Tap(UiRect element) =>
        CreateUIElementTarget(element, PointerStyleType.Tapping, TapOffset);

    /// <summary>The trainer says the line, and the player clicks it away.</summary>
    protected Wait WaitForTrainerContinue(string key) => Display(TrainerLine(key));

    /// <summary>Over as soon as the box shows. The box stays, and of the HUD only the given regions show and work.</summary>
    protected Wait DisplayTextBox(
        string key,
        EMyHUDRegion? showing = null,
        MyTutorialPointTarget? pointAt = null,
        TutorialPointerDisplayOverrideInfo hand = default) => Display(TextBox(key) with
        {
            ShowHUDRegionsOverride = showing,
            PointTarget = pointAt,
            TutorialPointerDisplayOverrides = hand,
        });

    protected Wait Display(MyTutorialDisplayParameters line) => Wait.For(DisplayRoutine(line));

    protected void ResetDisplay() => UpdateDisplayParameters(Empty);

    private void UpdateDisplayParameters(MyTutorialDisplayParameters parameters)
    {
        DisplayParameters = parameters;
        DisplayParametersUpdatedEvent?.Invoke();
    }

    private IEnumerator<Wait> DisplayRoutine(MyTutorialDisplayParameters line)
    {
        UpdateDisplayParameters(line);
        if (line.DisplayMode == TutorialDisplayMode.Trainer)
        {
            yield return Wait.Until(() => _trainerShowingReady && _trainerContinueReceived);
            _trainerShowingReady = _trainerContinueReceived = false;
        }
        else if (line.DisplayMode == TutorialDisplayMode.TextBubble)
        {
            yield return Wait.Until(() => _textBoxShowingReady);
            _textBoxShowingReady = false;
        }
    }
}
