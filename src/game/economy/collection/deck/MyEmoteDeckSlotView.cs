using XQ.Model;

namespace XQ.View;

/// <summary>One emote in the deck editor. A click plays it, and a click on its cross takes it out.</summary>
public sealed class MyEmoteDeckSlotView : Component
{
    public required Image EmoteImage { get; init; }

    public required Button SlotButton { get; init; }

    public required Button RemoveButton { get; init; }

    public void Initialize(MyUnlockableEmote emote, int index, Action<int> slotClickedAction, Action<int> slotXClickedAction)
    {
        EmoteImage.Sprite = emote.GetPreviewSprite();
        SlotButton.ClickedEvent += () => slotClickedAction(index);
        RemoveButton.ClickedEvent += () => slotXClickedAction(index);
    }
}
