/*
 * Builds a slot for each emote in the deck and slides the bar between two heights. A click goes to
 * the deck, whose event reaches the emotes manager, and the manager's events come back to switch
 * the slots' material while the local player's emote runs. A running tutorial keeps the bar and
 * its show button away. The slots are built only in Initialize, so later changes to the deck do
 * not reach them.
 */
using XQ.Model;

namespace XQ.View;

/// <summary>The bar from which the player emotes during a match. It slides away, and remembers whether it was out.</summary>
public sealed class MyGameEmoteSelectorView : Component
{
    private readonly List<MyEmoteSlotView> _emoteSlots = [];
    private MyGameEmotesManager _gameEmotesManager = null!;
    private MyEmoteDeck _emoteDeck = null!;
    private MyTutorialManager? _tutorialManager;
    /// <summary>
    /// The latest slide. While it is active, SetVisible ignores further calls.
    /// </summary>
    private Tween? _activeTweener;

    /// <summary>What slides. It stands at the visible position to begin with.</summary>
    public required UiRect Bar { get; init; }

    public required UiRect EmoteSelectorContainer { get; init; }

    public required Template<MyEmoteSlotView> SlotTemplate { get; init; }

    public required SceneObject NoEmotesText { get; init; }

    public required Button ShowEmoteDeckButton { get; init; }

    public required Button HideEmoteDeckButton { get; init; }

    public required (float Hidden, float Visible) HiddenVisibleYPositions { get; init; }

    public required float ShowHideTweenDurationSeconds { get; init; }

    /// <summary>
    /// Read from where the bar stands and not from a flag, so part-way through a slide it is false
    /// in either direction.
    /// </summary>
    private bool IsVisible => Maths.Approximately(Bar.AnchoredPosition.Y, HiddenVisibleYPositions.Visible);

    private bool IsTweening => _activeTweener is { IsActive: true };

    private bool IsTutorialActive => _tutorialManager?.ActiveTutorial is not null;

    public void Initialize(
        MyProfileData profileData,
        MyGameEmotesManager gameEmotesManager,
        MyUnlockablesManager unlockablesManager,
        MyTutorialManager tutorialManager)
    {
        (_emoteDeck, _gameEmotesManager, _tutorialManager) = (profileData.EmoteDeck, gameEmotesManager, tutorialManager);
        BuildSlots(unlockablesManager);
        tutorialManager.ActiveTutorialChangedEvent += ResetPosition;
        gameEmotesManager.EmoteActivatedForLocalPlayerEvent += OnLocalEmoteActivated;
        gameEmotesManager.EmoteDeactivatedForLocalPlayerEvent += OnLocalEmoteDeactivated;
        ShowEmoteDeckButton.ClickedEvent += () => SetVisible(true, instant: false);
        HideEmoteDeckButton.ClickedEvent += () => SetVisible(false, instant: false);
        ResetPosition();
    }

    /// <summary>
    /// The null checks cover a bar that is destroyed before Initialize has run.
    /// </summary>
    protected override void OnDestroyed()
    {
        _tutorialManager?.ActiveTutorialChangedEvent -= ResetPosition;
        _gameEmotesManager?.EmoteActivatedForLocalPlayerEvent -= OnLocalEmoteActivated;
        _gameEmotesManager?.EmoteDeactivatedForLocalPlayerEvent -= OnLocalEmoteDeactivated;
    }

    private void BuildSlots(MyUnlockablesManager unlockablesManager)
    {
        foreach (var (index, emoteId) in _emoteDeck.Deck.Index())
        {
            var slot = SlotTemplate.Instantiate(EmoteSelectorContainer);
            // An unknown emote still gets a slot, without a picture, so that the slots keep in
            // step with the deck indices that ActivateEmote takes.
            slot.Initialize(unlockablesManager.GetUnlockable(emoteId)?.GetPreviewSprite(), index, OnSlotClicked);
            _emoteSlots.Add(slot);
        }

        NoEmotesText.SetActive(_emoteSlots.Count == 0);
    }

    private void OnSlotClicked(int index)
    {
        // Without this check a click would cut the current emote short, because PerformEmote stops
        // it before it starts the next.
        if (!_gameEmotesManager.LocalPlayerEmoteActive)
            _emoteDeck.ActivateEmote(index);
    }

    /// <summary>
    /// All slots change and not just the one played, since a click on any of them is refused until
    /// the emote ends.
    /// </summary>
    private void OnLocalEmoteActivated(MyUnlockableEmote emote) => _emoteSlots.ForEach(slot => slot.SetAvailable(false));

    private void OnLocalEmoteDeactivated() => _emoteSlots.ForEach(slot => slot.SetAvailable(true));

    private void ResetPosition()
    {
        SetVisible(_emoteDeck.DeckShouldBeVisible && !IsTutorialActive, instant: true);
        // SetVisible returns early when the bar is already in place and then leaves the button
        // alone. If a tutorial starts while the bar is hidden, the button still has to go, so it
        // is refreshed here.
        UpdateShowButton();
    }

    private void SetVisible(bool visible, bool instant)
    {
        // A call that asks for the present place, or comes during a slide, is dropped and not made
        // up for later.
        if (visible == IsVisible || IsTweening)
            return;

        var place = Bar.AnchoredPosition with { Y = visible ? HiddenVisibleYPositions.Visible : HiddenVisibleYPositions.Hidden };
        if (instant)
            Bar.AnchoredPosition = place;
        else
            _activeTweener = Bar.TweenAnchoredPosition(place, ShowHideTweenDurationSeconds).OnComplete(UpdateShowButton);
        // At the start of a slide this hides the show button, since the bar is moving; OnComplete
        // decides again when the slide has ended.
        UpdateShowButton();
        _emoteDeck.SetCustomEmoteDeckVisibility(visible);
    }

    private void UpdateShowButton() => ShowEmoteDeckButton.Owner.SetActive(!IsVisible && !IsTweening && !IsTutorialActive);
}
