/*
 * Shows one character at a time and handles the buttons to choose and to unlock it. A subclass
 * sets Model and calls Show, which subscribes to the character and the profile; each of their
 * events then redraws through UpdateVisuals, which subclasses can extend. The buttons change just
 * the profile or the character, and the redraw follows from the events. Release ends the
 * subscriptions and hides the component.
 */
using XQ.Localization;
using XQ.Model;
using XQ.UserInterface;

namespace XQ.Popups;

/// <summary>A character on show, with the buttons that unlock it and choose it. It is hidden while it shows none.</summary>
public abstract class MyCharacterInfoContentBase : Component
{
    /// <summary>
    /// Not null exactly while the handlers are subscribed, which is why Redraw can rely on it.
    /// </summary>
    private MyUnlockableCharacter? _shown;

    public required MyCharacterRandomAnimationImage CharacterPreview { get; init; }

    public required Image StateIcon { get; init; }

    public required Button SelectCharacterButton { get; init; }

    public required Button InstantUnlockButton { get; init; }

    public required MyPriceTag InstantUnlockPrice { get; init; }

    protected MyModel Model { get; set; } = null!;

    protected MyProfileData Profile => Model.ProfileData;

    public virtual void Release()
    {
        Unsubscribe();
        Owner.SetActive(false);
    }

    protected void Show(MyUnlockableCharacter character)
    {
        // Lets go of the previous character first, or its events would still cause redraws here.
        Unsubscribe();
        _shown = character;
        character.UnlockStatusChangedEvent += OnUnlockStatusChanged;
        Profile.CharacterChangedEvent += Redraw;
        Owner.SetActive(true);
        Redraw();
    }

    protected virtual void UpdateVisuals(MyUnlockableCharacter character)
    {
        StateIcon.Sprite = character.StateIcon(Profile.CharacterStringIdentifier);
        SelectCharacterButton.Owner.SetActive(character.IsUnlocked);
        SelectCharacterButton.Interactable = character.StringIdentifier != Profile.CharacterStringIdentifier;
        InstantUnlockButton.Owner.SetActive(character.IsForSale);
        InstantUnlockPrice.Show(character.PurchaseCurrency);
        // Starts the preview over from idle, so each redraw interrupts the move being shown.
        CharacterPreview.Initialize(character.Properties, Model.GameProperties.AttackProperties);
    }

    protected override void OnCreated()
    {
        SelectCharacterButton.ClickedEvent += OnSelectCharacterClicked;
        InstantUnlockButton.ClickedEvent += OnInstantUnlockClicked;
    }

    protected override void OnDestroyed() => Unsubscribe();

    private void Redraw() => UpdateVisuals(_shown!);

    private void OnUnlockStatusChanged(bool unlocked) => Redraw();

    private void OnSelectCharacterClicked()
    {
        if (_shown is { IsUnlocked: true })
            Profile.CharacterStringIdentifier = _shown.StringIdentifier;
    }

    private void OnInstantUnlockClicked()
    {
        // Dependencies come before money: while the character has any, no purchase is tried, and
        // the notice names those still locked.
        if (_shown is { HasUnlockDependencies: true })
        {
            var missing = _shown.GetUnlockableDependencies().Where(dependency => !dependency.IsUnlocked).ListNames();
            Model.PopupManager.RequestInActiveSequence(MyGenericPopupRequest.Notice(
                MyLocalization.Key("character_locked"), MyLocalization.Key("unlock_variant_criteria", missing)));
        }
        else if (_shown?.TryBuy(Profile) == false)
        {
            Model.PopupManager.RequestInActiveSequence(new MyMissingCurrenciesPopupRequest(_shown.PurchaseCurrency.CurrencyType));
        }
    }

    private void Unsubscribe()
    {
        // Also protects a destroy before the first Show, when Model, and so Profile, may still be
        // null.
        if (_shown is null)
            return;

        _shown.UnlockStatusChangedEvent -= OnUnlockStatusChanged;
        Profile.CharacterChangedEvent -= Redraw;
        _shown = null;
    }
}
