/*
 * Holds the emotes in a list whose positions are the slots, read from storage on creation and
 * written out by Serialize. AddSlot and RemoveAt raise EmoteDeckUpdatedEvent only when the list
 * has changed. ActivateEmote alters nothing: it announces the emote, and MyGameEmotesManager
 * performs it.
 */
using XQ.Enums;
using XQ.Storage;

namespace XQ.Model;

/// <summary>The emotes that the player takes into a match, in the order of their slots.</summary>
public sealed class MyEmoteDeck(MyStorageDictionary storage)
{
    public const string DeckKey = "Deck";
    public const string EmoteDeckVisibleKey = "EmoteDeckVisible";
    public const int Capacity = MyGameEmotesManager.EmoteSlotsAvailable;

    /// <summary>
    /// None is dropped on loading, so later emotes move up: Ez, None, GG becomes Ez in slot 0 and
    /// GG in slot 1.
    /// </summary>
    private readonly List<EMyEmote> _deck = [.. storage.GetEnum<EMyEmote>(DeckKey).Take(Capacity).Where(e => e != EMyEmote.None)];
    private bool _emoteDeckCustomVisible = storage.Get(EmoteDeckVisibleKey, true);

    public enum DeckAddResult
    {
        Unknown,
        DeckFull,
        EmoteAlreadyInDeck,
        Success,
    }

    public event Action? EmoteDeckUpdatedEvent;

    public event Action<EMyEmote>? EmoteActivatedEvent;

    public IReadOnlyList<EMyEmote> Deck => _deck;

    public bool HasEmotesInDeck => _deck.Count > 0;

    /// <summary>
    /// An empty deck is not to be shown, whatever the player chose; the choice itself is kept.
    /// </summary>
    public bool DeckShouldBeVisible => HasEmotesInDeck && _emoteDeckCustomVisible;

    public DeckAddResult AddSlot(EMyEmote emote)
    {
        // Checked first, so a full deck answers DeckFull even for an emote that it already holds.
        if (_deck.Count >= Capacity)
            return DeckAddResult.DeckFull;
        if (emote == EMyEmote.None)
            return DeckAddResult.Unknown;
        if (HasEmoteInDeck(emote))
            return DeckAddResult.EmoteAlreadyInDeck;

        _deck.Add(emote);
        EmoteDeckUpdatedEvent?.Invoke();
        return DeckAddResult.Success;
    }

    public void RemoveAt(int slot)
    {
        if (!IsFilled(slot))
            return;

        // The emotes behind the slot move up by one, so slot 2 becomes slot 1 when 1 is removed.
        // Views that keep indices must rebuild on the event.
        _deck.RemoveAt(slot);
        EmoteDeckUpdatedEvent?.Invoke();
    }

    public void ActivateEmote(int slot)
    {
        if (IsFilled(slot))
            EmoteActivatedEvent?.Invoke(_deck[slot]);
    }

    /// <summary>-1 for an emote that is not in the deck.</summary>
    public int GetSlotForEmote(EMyEmote emote) => _deck.IndexOf(emote);

    public bool HasEmoteInDeck(EMyEmote emote) => _deck.Contains(emote);

    public bool HasEmoteInDeck(MyUnlockableEmote emote) => HasEmoteInDeck(emote.Properties.EmoteID);

    /// <summary>
    /// Raises no event; the value counts when DeckShouldBeVisible is next read and when the deck is
    /// serialized.
    /// </summary>
    public void SetCustomEmoteDeckVisibility(bool visible) => _emoteDeckCustomVisible = visible;

    public MyStorageDictionary Serialize()
    {
        var node = new MyStorageDictionary();
        node.SetEnum(DeckKey, _deck);
        node.Set(EmoteDeckVisibleKey, _emoteDeckCustomVisible);
        return node;
    }

    private bool IsFilled(int slot) => slot >= 0 && slot < _deck.Count;
}
