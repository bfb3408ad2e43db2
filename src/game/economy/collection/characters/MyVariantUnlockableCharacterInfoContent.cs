/*
 * Builds one item for the parent and one for each variant, then puts one of them on show.
 * Initialize and a click on an item both end in OnVariantClicked, which shows the character and
 * then tells the listeners. Initialize only adds items, so Release has to clear them before the
 * next family is shown.
 */
using XQ.Model;

namespace XQ.Popups;

/// <summary>A character and its variants: all of them in a list, and one of them on show.</summary>
public sealed class MyVariantUnlockableCharacterInfoContent : MyCharacterInfoContentBase
{
    private readonly List<MyCharacterVariantItem> _characterVariantItems = [];

    /// <summary>Raised with the character that is now on show.</summary>
    public event Action<MyUnlockableCharacter>? SelectedVariantChangedEvent;

    public required Template<MyCharacterVariantItem> VariantTemplate { get; init; }

    public required SceneObject VariantContainer { get; init; }

    public void Initialize(MyUnlockableCharacterVariantParent parent, MyModel model)
    {
        Model = model;
        // UpdateVisuals walks the items to mark the one on show, so the list is filled before the
        // first character is shown.
        InitVariantItems([parent, .. parent.Variants]);
        // Starts on the variant whose identifier stands in the profile. If the profile names the
        // parent or a character of another family, no variant matches and the parent is shown.
        var chosen = parent.Variants.FirstOrDefault(variant => variant.StringIdentifier == Profile.CharacterStringIdentifier);
        OnVariantClicked(chosen ?? (MyUnlockableCharacter)parent);
    }

    public override void Release()
    {
        VariantContainer.DestroyChildren();
        _characterVariantItems.Clear();
        base.Release();
    }

    protected override void UpdateVisuals(MyUnlockableCharacter character)
    {
        base.UpdateVisuals(character);
        // The state is set on each item and not just on the new one, so the item shown before
        // loses its mark.
        foreach (var item in _characterVariantItems)
            item.Background.SetState(item.LinkedCharacter == character);
    }

    private void InitVariantItems(IEnumerable<MyUnlockableCharacter> family)
    {
        foreach (var character in family)
        {
            var item = VariantTemplate.Instantiate(VariantContainer);
            item.Initialize(character, Profile, Model.UnlockablesManager, OnVariantClicked);
            _characterVariantItems.Add(item);
        }
    }

    private void OnVariantClicked(MyUnlockableCharacter character)
    {
        Show(character);
        SelectedVariantChangedEvent?.Invoke(character);
    }
}
