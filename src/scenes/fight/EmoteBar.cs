/*
 * Builds the emote drawer at the lower edge as a tree of interface parts, then gives those parts
 * to one view component, which gets what it needs to slide the bar and fill it. Slots are not made
 * here: the view receives Slot as a factory.
 */
using XQ.Enums;
using XQ.View;

namespace XQ.Scenes;

/// <summary>The emotes, which slide up from the lower edge between the two controls.</summary>
public static class EmoteBar
{
    /// <summary>
    /// Also the hidden position, negated, so size and travel change together: the bar slides
    /// between -42 and -4, which is 38 units.
    /// </summary>
    private const float Height = 42;

    // Sunk a little into the edge, so that it looks like a drawer.
    private const float OpenY = -4;

    public static UiRect Build(out MyGameEmoteSelectorView view)
    {
        var bar = Row(
                Row(Text("no_emotes_in_deck").Faded().As(out var noEmotes)).Spaced(2).As(out var slots),
                IconButton("arrow_down", out var hide).Named("hide_emotes"))
            .Padded(new Insets(8, 2, 6, 4)).On("ui/panel_plain").Sized(height: Height).At(Anchors.Bottom, 0, OpenY);
        // The show button is a sibling of the bar, not a child, so it stays put while the bar
        // slides.
        return Group(IconButton("emotes", out var show).At(Anchors.Bottom, 0, 3).Named("show_emotes"), bar).Stretched()
            .With(out view, new MyGameEmoteSelectorView
            {
                Bar = bar,
                EmoteSelectorContainer = slots,
                SlotTemplate = new(Slot),
                NoEmotesText = noEmotes,
                ShowEmoteDeckButton = show,
                HideEmoteDeckButton = hide,
                HiddenVisibleYPositions = (-Height, OpenY),
                ShowHideTweenDurationSeconds = 0.2f,
            });
    }

    private static MyEmoteSlotView Slot() => Picture(out var preview).Sized(32, 32).Named("emote").Clickable(out var button)
        .Add(new MyEmoteSlotView
        {
            EmotePreviewImage = preview,
            Button = button,
            ActiveMaterial = EMyUIMaterial.UIClip,
            InactiveMaterial = EMyUIMaterial.UIGrayscale,
        });
}
