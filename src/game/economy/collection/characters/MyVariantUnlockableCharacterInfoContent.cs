using XQ.Model;

namespace XQ.Popups;

/// <summary>A character and its variants: all of them in a list, and one of them on show.</summary>
public sealed class MyVariantUnlockableCharacterInfoContent : MyCharacterInfoContentBase
{
    private MyCharacterVariantItem[] _characterVariantItems = [];

    /// <summary>Raised with the character that is now on show.</summary>
    public event Action<MyUnlockableCharacter>? SelectedVariantChangedEvent;

    public required Template<MyCharacterVariantItem> VariantTemplate { get; init; }

    public required SceneObject VariantContainer { get; init; }

    public void Initialize(MyUnlockableCharacterVariantParent parent, MyModel model)
    {
        MyUnlockableCharacter[] family = [parent, .. parent.Variants];
        _characterVariantItems = Array.ConvertAll(family, character =>
        {
            var item = VariantTemplate.Instantiate(VariantContainer);
            item.Initialize(character, model.ProfileData, model.UnlockablesManager, OnVariantClicked);
            return item;
        });
        OnVariantClicked(family.FirstOrDefault(IsChosen, parent));

        bool IsChosen(MyUnlockableCharacter character) => character.StringIdentifier == model.ProfileData.CharacterStringIdentifier;

        void OnVariantClicked(MyUnlockableCharacter character)
        {
            Show(character, model);
            SelectedVariantChangedEvent?.Invoke(character);
        }
    }

    public override void Release()
    {
        VariantContainer.DestroyChildren();
        _characterVariantItems = [];
        base.Release();
    }

    protected override void UpdateVisuals(MyUnlockableCharacter character)
    {
        base.UpdateVisuals(character);
        foreach (var item in _characterVariantItems)
            item.Background.SetState(item.LinkedCharacter == character);
    }
}
