/*
 * Draws the emotes of the deck as slots and rebuilds them all whenever the deck changes. It
 * listens only while enabled, and draws once on enabling to catch up with changes made in between.
 * A click on a slot's cross calls RemoveAt on the deck, whose event leads back to UpdateVisuals.
 */
using XQ.Model;
using XQ.View;

namespace XQ.Popups;

/// <summary>The deck editor, which stands under the emotes of the collection.</summary>
public sealed class MyUnlockableSelectorEmoteContent : Component
{
    private MyEmoteDeck _emoteDeck = null!;
    private MyUnlockablesManager _unlockablesManager = null!;

    public required SceneObject NoEmotesInDeckTextObject { get; init; }

    public required SceneObject DeckTransform { get; init; }

    public required Template<MyEmoteDeckSlotView> SlotTemplate { get; init; }

    /// <summary>Comes before the editor is first shown.</summary>
    public void Initialize(MyEmoteDeck emoteDeck, MyUnlockablesManager unlockablesManager) =>
        (_emoteDeck, _unlockablesManager) = (emoteDeck, unlockablesManager);

    protected override void OnEnabled()
    {
        _emoteDeck.EmoteDeckUpdatedEvent += UpdateVisuals;
        UpdateVisuals();
    }

    protected override void OnDisabled() => _emoteDeck.EmoteDeckUpdatedEvent -= UpdateVisuals;

    private void UpdateVisuals()
    {
        DeckTransform.DestroyChildren();
        // The index is the place in the deck, not among the slots drawn. If the second of three
        // emotes is unknown, the two slots drawn still carry 0 and 2, which is what ActivateEmote
        // and RemoveAt expect.
        foreach (var (index, id) in _emoteDeck.Deck.Index())
        {
            if (_unlockablesManager.GetUnlockable(id) is { } emote)
                SlotTemplate.Instantiate(DeckTransform).Initialize(emote, index, _emoteDeck.ActivateEmote, _emoteDeck.RemoveAt);
        }

        NoEmotesInDeckTextObject.SetActive(!_emoteDeck.HasEmotesInDeck);
    }
}
