using XQ.Localization;
using XQ.Model;
using XQ.UserInterface;

namespace XQ.Popups;

/// <summary>Shows a character, locked or not, with its variants if it has any.</summary>
public sealed class MyUnlockableCharacterInfoPopup : MyTilePopupBase
{
    private MyModel _model = null!;

    public required MyXQText Title { get; init; }

    public required MySingleUnlockableCharacterInfoContent SingleContent { get; init; }

    public required MyVariantUnlockableCharacterInfoContent VariantContent { get; init; }

    public override void Initialize(MyModel model)
    {
        base.Initialize(model);
        _model = model;
        VariantContent.SelectedVariantChangedEvent += SetTitle;
    }

    public override void Open(MyPopupRequestBase request)
    {
        base.Open(request);
        var character = ((MyUnlockableCharacterInfoPopupRequest)request).UnlockableCharacter;
        SetTitle(character);
        if (character is MyUnlockableCharacterVariantParent parent)
            VariantContent.Initialize(parent, _model);
        else
            SingleContent.Initialize(character, _model);
    }

    protected override void Closed()
    {
        SingleContent.Release();
        VariantContent.Release();
        base.Closed();
    }

    private void SetTitle(MyUnlockableCharacter character) => Title.SetText(MyLocalization.Key(character.LocalizationKey));
}
