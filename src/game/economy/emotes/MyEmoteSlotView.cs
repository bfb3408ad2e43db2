/*
 * Shows the preview of an emote and reports clicks with the slot's index. SetAvailable changes
 * only the material and the button still passes clicks on, so the receiver must refuse them, as
 * MyGameEmoteSelectorView does.
 */
using XQ.AssetCollections;
using XQ.Enums;

namespace XQ.View;

/// <summary>One emote in the bar of a match.</summary>
public sealed class MyEmoteSlotView : Component
{
    public required Image EmotePreviewImage { get; init; }

    public required Button Button { get; init; }

    public required EMyUIMaterial ActiveMaterial { get; init; }

    public required EMyUIMaterial InactiveMaterial { get; init; }

    public void Initialize(Sprite? preview, int slotIndex, Action<int> clickedAction)
    {
        EmotePreviewImage.Sprite = preview;
        Button.ClickedEvent += () => clickedAction(slotIndex);
    }

    public void SetAvailable(bool available) =>
        EmotePreviewImage.Shading = MyUIMaterialAssetCollection.GetAsset(available ? ActiveMaterial : InactiveMaterial);
}
