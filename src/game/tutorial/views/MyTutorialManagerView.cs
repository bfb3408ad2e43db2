/*
 * Connects the tutorial manager with the widgets of one scene, in both directions. When the active
 * tutorial or its display parameters change, UpdateDisplay brings text, HUD regions, hand and
 * background in line with them. In return, clicks on continue and the news that a text is showing
 * go back to the active tutorial. The cached tutorial is the one whose display event is
 * subscribed, so it changes only together with that subscription.
 */
using XQ.Tutorial;
using static XQ.Tutorial.MyTutorialBase;

namespace XQ.View;

/// <summary>Shows the active tutorial in one scene, and tells it what the player has seen and clicked.</summary>
public sealed class MyTutorialManagerView : Component
{
    private MyTutorialManager? _tutorialManager;
    private MyHUDRegionManager _hudRegionManager = null!;
    private MyTutorialBase? _cachedActiveTutorial;

    public required MyTutorialView TutorialView { get; init; }

    /// <param name="entityManagerView">None in a scene without fighters.</param>
    public void Initialize(
        MyTutorialManager tutorialManager,
        MyBaseEntityManagerView? entityManagerView,
        MyHUDRegionManager hudRegionManager,
        MyHUDRegionManagerView hudRegionManagerView)
    {
        (_tutorialManager, _hudRegionManager) = (tutorialManager, hudRegionManager);
        tutorialManager.ActiveTutorialChangedEvent += OnActiveTutorialChanged;
        TutorialView.Initialize(entityManagerView, hudRegionManagerView);
        TutorialView.ContinueClickedEvent += OnContinueClicked;
        TutorialView.DisplayShowingStateChangedEvent += OnDisplayShowingStateChanged;
        // Called by hand once, because a tutorial may have become active before this view
        // subscribed.
        OnActiveTutorialChanged();
    }

    protected override void OnDestroyed()
    {
        // The manager is null if the component is destroyed before Initialize.
        _tutorialManager?.ActiveTutorialChangedEvent -= OnActiveTutorialChanged;
        _cachedActiveTutorial?.TutorialDisplayChangedEvent -= UpdateDisplay;
        TutorialView.ContinueClickedEvent -= OnContinueClicked;
        TutorialView.DisplayShowingStateChangedEvent -= OnDisplayShowingStateChanged;
    }

    private void OnActiveTutorialChanged()
    {
        // The old tutorial is let go before the field is overwritten; otherwise it would keep
        // redrawing this view after its turn.
        _cachedActiveTutorial?.TutorialDisplayChangedEvent -= UpdateDisplay;
        _cachedActiveTutorial = _tutorialManager?.ActiveTutorial;
        _cachedActiveTutorial?.TutorialDisplayChangedEvent += UpdateDisplay;
        UpdateDisplay();
    }

    private void UpdateDisplay()
    {
        // Without an active tutorial the empty parameters are applied, which clears what the last
        // one left on the screen.
        var display = _cachedActiveTutorial?.DisplayParameters ?? MyTutorialDisplayParameters.Empty;
        ShowText(display);
        if (_cachedActiveTutorial is not null)
            RequestRegions(display, requester: _cachedActiveTutorial);

        if (display.TutorialPointerVisible)
            TutorialView.SetTutorialPointer(display.PointTarget, display.TutorialPointerDisplayOverrides);
        else
            TutorialView.HideTutorialPointer();
        TutorialView.ShowModalBackground(display.UseModalBackground);
    }

    private void ShowText(MyTutorialDisplayParameters display)
    {
        // Only the widget that is not wanted is hidden, so one trainer line can follow another
        // without the trainer being hidden in between.
        if (display.DisplayMode != TutorialDisplayMode.Trainer)
            TutorialView.HideTrainer();
        if (display.DisplayMode != TutorialDisplayMode.TextBubble)
            TutorialView.HideTextBox();

        if (display is { DisplayMode: TutorialDisplayMode.Trainer, Text: { } line })
            TutorialView.ShowTrainerWithText(line, display.PointTarget);
        else if (display is { DisplayMode: TutorialDisplayMode.TextBubble, Text: { } instruction })
            TutorialView.ShowTextBox(instruction);
    }

    private void RequestRegions(MyTutorialDisplayParameters display, object requester)
    {
        // The tutorial's earlier requests go first, so that the regions of one display do not
        // linger in the next. A display that sets neither property therefore ends with no request
        // from this tutorial.
        _hudRegionManager.ResetByRequester(requester);
        if (display.HiddenHUDRegions is { } hidden)
            _hudRegionManager.RequestHide(hidden, requester);
        if (display.ShowHUDRegionsOverride is { } shown)
            _hudRegionManager.RequestShow(shown, requester);
    }

    private void OnContinueClicked() => _cachedActiveTutorial?.RequestTrainerContinue();

    private void OnDisplayShowingStateChanged()
    {
        // The event also comes for changes that are not the awaited one, so readiness is reported
        // only if the widget of the current mode is showing. A trainer who appears while a text
        // bubble is wanted reports nothing.
        switch (_cachedActiveTutorial?.DisplayParameters.DisplayMode)
        {
            case TutorialDisplayMode.TextBubble when TutorialView.BubbleShowing:
                _cachedActiveTutorial.SetBubbleReady();
                break;
            case TutorialDisplayMode.Trainer when TutorialView.TrainerShowing:
                _cachedActiveTutorial.SetTrainerReady();
                break;
        }
    }
}
