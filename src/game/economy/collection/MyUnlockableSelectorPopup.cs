/*
 * Runs the collection screen: it fills one grid with the items of the chosen tab and decides what
 * a click on an item does. Open and the tabs both go through SetContent, which marks the tab,
 * hands a sorted list to the recycler view and then reports to the tutorial. Clicks come back from
 * the grid to OnUnlockableClicked, which opens a further popup or changes the profile or the emote
 * deck. While the tutorial on buying an arena is active, the tabs and the close button are held
 * and other clicks are dropped.
 */
using XQ.Enums;
using XQ.Localization;
using XQ.Model;
using XQ.Tutorial;
using XQ.UserInterface;

namespace XQ.Popups;

/// <summary>The collection: fighters, hats, arenas and emotes, to choose from and to unlock.</summary>
public sealed class MyUnlockableSelectorPopup : MyPopupBase
{
    public enum Content
    {
        Fighter = 0,
        Hats = 1,
        Arena = 2,
        Emotes = 3,
    }

    public required MyXQText TitleText { get; init; }

    public required IReadOnlyList<MyUnlockableSelectorPage> Pages { get; init; }

    public required MyUnlockableSelectorRecyclerView RecyclerView { get; init; }

    public required MyUnlockableSelectorEmoteContent EmoteContent { get; init; }

    public required IReadOnlyList<MyHUDCurrencyBar> CurrencyBars { get; init; }

    private MyProfileData Profile => Model.ProfileData;

    private MyUnlockablesManager Unlockables => Model.UnlockablesManager;

    private MyTutorialBase? ActiveTutorial => Model.TutorialManager.ActiveTutorial;

    public override void Initialize(MyModel model)
    {
        base.Initialize(model);
        EmoteContent.Initialize(Profile.EmoteDeck, Unlockables);
        // Tiles do not listen to the deck themselves, so their check marks for emotes are
        // refreshed from here.
        Profile.EmoteDeck.EmoteDeckUpdatedEvent += RecyclerView.UpdateElementVisuals;
        model.TutorialManager.ActiveTutorialCompletedEvent += OnTutorialCompleted;
        foreach (var page in Pages)
            page.Tab.TabClickedEvent += _ => SetContent(page.Content);

        foreach (var bar in CurrencyBars)
            bar.Initialize(Profile, model.PopupManager);
    }

    public override void Release()
    {
        // Model may still be null here, in which case there are no handlers to remove.
        Model?.ProfileData.EmoteDeck.EmoteDeckUpdatedEvent -= RecyclerView.UpdateElementVisuals;
        Model?.TutorialManager.ActiveTutorialCompletedEvent -= OnTutorialCompleted;
        base.Release();
    }

    public override void Open(MyPopupRequestBase request)
    {
        base.Open(request);
        SetContent(((MyUnlockableSelectorPopupRequest)request).Content);
        // Runs on each Open with true or false, so it also lifts a hold left from an earlier time.
        HoldOnTab(ActiveTutorial is MyPurchaseArenaTutorial);
    }

    public void SetContent(Content content)
    {
        // Looked up before anything changes: if no page has this content, the tab on show stays as
        // it was.
        if (Pages.FirstOrDefault(page => page.Content == content) is not { } shown)
        {
            Log.Error($"[{nameof(MyUnlockableSelectorPopup)}]: No unlockables for {content}!");
            return;
        }

        foreach (var page in Pages)
        {
            page.Tab.SetSelected(page == shown);
            page.Footer?.SetActive(page == shown);
        }

        SetTitle(MyLocalization.Key(shown.TitleKey));
        RecyclerView.Initialize(shown, ApplySorting(GetUnlockables(content)), OnUnlockableClicked, Profile, Unlockables);
        // Has to follow the filling of the grid, because the arena tutorial needs the tile that
        // the grid made for its item.
        ReportToTutorial(content);
    }

    public void SetTitle(IMyLocalizedString title) => TitleText.SetText(title);

    protected override void Closed()
    {
        RecyclerView.Release();
        base.Closed();
    }

    /// <summary>
    /// Drops items that are neither owned nor meant for the shop, and puts owned ones first. The
    /// sort is stable, so each group keeps its order: locked A, owned B, locked C, owned D becomes
    /// B, D, A, C.
    /// </summary>
    private static List<MyUnlockableBase> ApplySorting(IEnumerable<MyUnlockableBase> items) =>
        [.. items.Where(item => item.IsUnlocked || item.ShowInShop).OrderByDescending(item => item.IsUnlocked)];

    /// <summary>
    /// Variants are left out of the fighters because their parent stands for them in the grid. The
    /// last arm serves the emotes.
    /// </summary>
    private IEnumerable<MyUnlockableBase> GetUnlockables(Content content) => content switch
    {
        Content.Fighter => Unlockables.UnlockableCharacters.Where(character => character is not MyUnlockableCharacterVariant),
        Content.Hats => Unlockables.UnlockableHats,
        Content.Arena => Unlockables.UnlockableArenas,
        _ => Unlockables.UnlockableEmotes,
    };

    private void ReportToTutorial(Content content)
    {
        if (content == Content.Emotes && ActiveTutorial is MyEmotesAddedTutorial emotesTutorial)
            emotesTutorial.RegisterEmotesPopupOpened();

        // The default arena's tile is registered only if its row is on display, since the lookup
        // gives null otherwise.
        if (content == Content.Arena && ActiveTutorial is MyPurchaseArenaTutorial arenaTutorial
            && Unlockables.Get(EMyUnlockableArena.Default) is { } arena
            && RecyclerView.GetSelectorItemFromUnlockable(arena) is { } tile)
        {
            arenaTutorial.RegisterSelectorItemTransform(tile.Rect);
        }
    }

    /// <summary>Keeps the player here until the lesson on buying an arena is over.</summary>
    private void HoldOnTab(bool hold)
    {
        ShowCloseButton(!hold);
        foreach (var page in Pages)
            page.Tab.Button.Interactable = !hold;
    }

    private void OnTutorialCompleted(MyTutorialBase tutorial)
    {
        if (tutorial is MyPurchaseArenaTutorial)
            HoldOnTab(false);
    }

    /// <summary>
    /// Without the arena tutorial every click passes. With it, only the default arena does, and
    /// only in the step that unlocks it.
    /// </summary>
    private bool TutorialAllows(MyUnlockableBase unlockable) =>
        ActiveTutorial is not MyPurchaseArenaTutorial tutorial
        || (unlockable is MyUnlockableArena { ArenaType: EMyUnlockableArena.Default }
            && tutorial.GetCurrentStep<MyPurchaseArenaTutorial.EMyTutorialStep>()
                == MyPurchaseArenaTutorial.EMyTutorialStep.ProcessUnlockArena);

    private void OnUnlockableClicked(MyUnlockableBase unlockable)
    {
        if (!TutorialAllows(unlockable))
            return;

        // May be null, in which case the next popup opens without moving a locker.
        var tile = RecyclerView.GetSelectorItemFromUnlockable(unlockable);
        // The order of the cases matters. A character gets its info popup whether locked or not,
        // and the next case takes whatever else is locked, so the arena, hat and emote cases below
        // see only unlocked items.
        switch (unlockable)
        {
            case MyUnlockableCharacter character:
                OpenOnTop(new MyUnlockableCharacterInfoPopupRequest(character, tile));
                break;
            case { IsUnlocked: false }:
                OpenOnTop(new MyUnlockLockedUnlockablePopupRequest(unlockable, tile));
                break;
            case MyUnlockableArena arena:
                OpenOnTop(new MySelectArenaCrowdPopupRequest(arena, selected => OnCrowdChooserClosed(arena, selected)));
                break;
            case MyUnlockableHat { StringIdentifier: var hat }:
                // A click on the hat already chosen clears the choice. The tiles redraw through
                // the profile's hat event.
                Profile.HatStringIdentifier = Profile.HatStringIdentifier == hat ? "" : hat;
                break;
            case MyUnlockableEmote emote:
                ToggleInDeck(emote);
                break;
            default:
                var kind = unlockable.GetType().Name;
                Log.Error($"[{nameof(MyUnlockableSelectorPopup)}]: No unlockable click action defined for {kind}!");
                break;
        }
    }

    private void OnCrowdChooserClosed(MyUnlockableArena arena, bool crowdWasSelected)
    {
        if (!crowdWasSelected)
            return;

        Profile.ArenaStringIdentifier = arena.StringIdentifier;
        // An arena's picture also depends on the chosen crowd, for which tiles have no handler.
        // Choosing another crowd for the same arena would otherwise leave the old picture.
        RecyclerView.UpdateElementVisuals();
    }

    private void ToggleInDeck(MyUnlockableEmote emote)
    {
        var (deck, id) = (Profile.EmoteDeck, emote.Properties.EmoteID);
        // A slot of 0 or more means that the emote is in the deck, so the click takes it out.
        if (deck.GetSlotForEmote(id) is >= 0 and var slot)
        {
            deck.RemoveAt(slot);
            return;
        }

        // Just these two results are told to the player. After a success the deck's update event
        // refreshes the tiles.
        var result = deck.AddSlot(id);
        if (result == MyEmoteDeck.DeckAddResult.DeckFull)
            Refuse("emote_deck_full", "emote_deck_full_info");
        else if (result == MyEmoteDeck.DeckAddResult.Unknown)
            Refuse("error", "emote_could_not_be_added");
    }

    private void Refuse(string headerKey, string bodyKey) => OpenOnTop(new MyGenericPopupRequest(
        MyLocalization.Key(headerKey), MyLocalization.Key(bodyKey), MyLocalization.Key("close"), canBeClosed: false));
}
