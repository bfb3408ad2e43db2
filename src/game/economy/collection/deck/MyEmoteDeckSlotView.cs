using XQ.Model;

namespace XQ.View;

/// <summary>One emote in the deck editor. A click plays it, and a click on its cross takes it out.</summary>
public sealed class MyEmoteDeckSlotView : Component
{
    public required MyAnimatedImage EmoteImage { get; init; }

    public required Button SlotButton { get; init; }

    public required Button RemoveButton { get; init; }

    public void Initialize(MyUnlockableEmote emote, int index, Action<int> slotClickedAction, Action<int> slotXClickedAction)
    {
        var look = emote.Properties;
        EmoteImage.Image.Sprite = emote.GetPreviewSprite();

        // The fighter who plays the emote stands behind the popup, so the slot acts it out too, and comes to rest again.
        EmoteImage.SetAnimationFramesAndTimes([.. look.Frames, look.Frames[0]], look.TimeBetweenFrames, 0, pauseAtEnd: true);
        SlotButton.ClickedEvent += () =>
        {
            EmoteImage.Stop(reset: true);
            EmoteImage.Play();
            slotClickedAction(index);
        };
        RemoveButton.ClickedEvent += () => slotXClickedAction(index);
    }
}
