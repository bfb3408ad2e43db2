/*
 * Opens on the character in the request and hands it to one of two panels: a variant parent goes
 * to the variant panel, any other character to the single one. The title is set from the request
 * and then follows the variant that the player picks. Closing releases both panels, whichever was
 * filled.
 */
using XQ.Localization;
using XQ.Model;
using XQ.UserInterface;

namespace XQ.Popups;

/// <summary>Shows a character, locked or not, with its variants if it has any.</summary>
public sealed class MyUnlockableCharacterInfoPopup : MyTilePopupBase
{
    public required MyXQText Title { get; init; }

    public required MySingleUnlockableCharacterInfoContent SingleContentContainer { get; init; }

    public required MyVariantUnlockableCharacterInfoContent VariantContentContainer { get; init; }

    public override void Initialize(MyModel model)
    {
        base.Initialize(model);
        // Subscribing in Open instead would add one more handler at every opening.
        VariantContentContainer.SelectedVariantChangedEvent += SetTitle;
    }

    public override void Open(MyPopupRequestBase request)
    {
        base.Open(request);
        var character = ((MyUnlockableCharacterInfoPopupRequest)request).UnlockableCharacter;
        SetTitle(character);
        // The variant panel raises its event during Initialize, so the title set above may at once
        // give way to that of the chosen variant.
        if (character is MyUnlockableCharacterVariantParent parent)
            VariantContentContainer.Initialize(parent, Model);
        else
            SingleContentContainer.Initialize(character, Model);
    }

    protected override void Closed()
    {
        SingleContentContainer.Release();
        VariantContentContainer.Release();
        base.Closed();
    }

    private void SetTitle(MyUnlockableCharacter character) => Title.SetText(MyLocalization.Key(character.LocalizationKey));
}
