/*
 * Draws one item of the collection and keeps the drawing up to date. The grid binds an item with
 * InitializeData, which moves the event handlers from the previous item to the new one. From then
 * on a change of the item's lock, of the chosen arena, character or hat, or of the locker itself
 * leads to UpdateVisuals, which redraws the tile from the current state. Popups move the locker
 * with OpenLocker and CloseLocker and wait on the two LockerView properties.
 */
using XQ.Localization;
using XQ.Model;
using XQ.UserInterface;
using XQ.View;

namespace XQ.Popups;

/// <summary>A tile of the collection: an item in its locker, with its lock and price or its check mark.</summary>
public sealed class MyUnlockableSelectorItem : MyGridViewHolderChildBase
{
    private static readonly Color TransparentColor = Color.White.Faded(0.65f);
    private static readonly Color UnlitColor = Color.Parse("#8c8c9c");

    private MyUnlockableBase? _unlockable;
    private MyProfileData _profileData = null!;
    private MyUnlockablesManager _unlockablesManager = null!;

    public required MyLocker Locker { get; init; }

    public required Image SelectorImage { get; init; }

    /// <summary>The same picture again, behind the translucent one: it keeps the locker's wall from showing through.</summary>
    public required Image Backlight { get; init; }

    /// <summary>Shines on what the player owns.</summary>
    public required SceneObject LampObject { get; init; }

    public required MyXQText NameText { get; init; }

    public required MyPriceTag Price { get; init; }

    public required SceneObject LockImageObject { get; init; }

    public required SceneObject CheckMarkIconObject { get; init; }

    /// <summary>
    /// True once the door has come to rest. While the locker moves, both this and LockerViewClosed
    /// are false, so one is not the negation of the other.
    /// </summary>
    public bool LockerViewOpen => Locker.IsOpen && !Locker.IsMoving;

    public bool LockerViewClosed => !Locker.IsOpen && !Locker.IsMoving;

    public void OpenLocker() => Locker.MoveTo(open: true);

    public void CloseLocker() => Locker.MoveTo(open: false);

    public void InitializeData(MyUnlockableBase unlockable, MyProfileData profileData, MyUnlockablesManager unlockablesManager)
    {
        // Must come before the fields are replaced, since it removes the handlers from the item
        // and profile they still hold. Without it a reused tile would go on redrawing for its
        // former item.
        Unsubscribe();
        (_unlockable, _profileData, _unlockablesManager) = (unlockable, profileData, unlockablesManager);
        unlockable.UnlockStatusChangedEvent += OnUnlockStatusChanged;
        profileData.ArenaChangedEvent += UpdateVisuals;
        profileData.CharacterChangedEvent += UpdateVisuals;
        profileData.HatChangedEvent += UpdateVisuals;
        UpdateVisuals();
    }

    public override void UpdateVisuals()
    {
        // The locker can report a change before the first item is bound, and then there is nothing
        // to draw.
        if (_unlockable is not { } item)
            return;

        NameText.SetText(MyLocalization.Key(item.LocalizationKey));
        SelectorImage.Sprite = Backlight.Sprite = item is MyUnlockableCharacter character
            ? character.GetTemplate(homeTeam: true)?.CurrentSprite
            : item.PreviewFor(_profileData, _unlockablesManager);
        SelectorImage.Color = Locker.IsOpen ? Color.White : TransparentColor;
        Backlight.Color = item.IsUnlocked ? Color.White : UnlitColor;
        LampObject.SetActive(item.IsUnlocked);
        LockImageObject.SetActive(!item.IsUnlocked && !Locker.IsOpen);
        CheckMarkIconObject.SetActive(item.IsUnlocked && IsChosen(item) && !Locker.IsOpen);
        // The lock and the check mark depend on IsOpen alone, but the price also waits until the
        // locker has stopped moving.
        Price.Owner.SetActive(item.IsForSale && LockerViewClosed);
        Price.Show(item.PurchaseCurrency);
    }

    protected override void OnCreated() => Locker.ChangedEvent += UpdateVisuals;

    protected override void OnDestroyed() => Unsubscribe();

    /// <summary>
    /// A parent counts as chosen when one of its variants is. If none is, the guard fails and
    /// matching goes on to the arms below, where a character is compared by its own identifier.
    /// Emotes are looked up in the deck, as several can be chosen at once.
    /// </summary>
    private bool IsChosen(MyUnlockableBase item) => item switch
    {
        MyUnlockableArena => item.StringIdentifier == _profileData.ArenaStringIdentifier,
        MyUnlockableHat => item.StringIdentifier == _profileData.HatStringIdentifier,
        MyUnlockableEmote emote => _profileData.EmoteDeck.HasEmoteInDeck(emote),
        MyUnlockableCharacterVariantParent parent when parent.Variants.Any(IsChosen) => true,
        MyUnlockableCharacter => item.StringIdentifier == _profileData.CharacterStringIdentifier,
        _ => Unknown(item),
    };

    private static bool Unknown(MyUnlockableBase item)
    {
        Log.Error($"[{nameof(MyUnlockableSelectorItem)}]: No selected check for {item.GetType().Name}!");
        return false;
    }

    private void OnUnlockStatusChanged(bool unlocked) => UpdateVisuals();

    private void Unsubscribe()
    {
        // Nothing has been subscribed before the first InitializeData, and the profile is still
        // null then.
        if (_unlockable is null)
            return;

        _unlockable.UnlockStatusChangedEvent -= OnUnlockStatusChanged;
        _profileData.ArenaChangedEvent -= UpdateVisuals;
        _profileData.CharacterChangedEvent -= UpdateVisuals;
        _profileData.HatChangedEvent -= UpdateVisuals;
    }
}
