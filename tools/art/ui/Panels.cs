using static XQ.Art.Drawing.Palette;
using static XQ.Art.Ui.Drawings;
using static XQ.Art.Ui.Shapes;

namespace XQ.Art.Ui;

/// <summary>The nine-slices that things stand on.</summary>
public static class Panels
{
    public static void AddTo(Atlas atlas)
    {
        atlas.Slice("panel", Window(Purples, Plum), 12);
        atlas.Slice("panel_victory", Window(Golds, Plum), 12);
        atlas.Slice("panel_defeat", Window(Reds, Night), 12);
        atlas.Slice("panel_draw", Window(Greys, Plum), 12);
        atlas.Slice("panel_plain", Rounded(14, 14, 3, Plum).Bevelled(Violet, Night).Inked(), 5);
        atlas.Add("title_band", Ribbon(56), border: [20, 6, 20, 8]);
        atlas.Slice("well", Well(Night, Violet), 5);
        atlas.Slice("field", Well(Ink, Lilac), 5);
        atlas.Slice("field_focused", Rounded(12, 12, 2, Ink).Edged(Gold).Inked(), 5);
        atlas.Slice("plate", Rounded(14, 14, 3, Night.WithAlpha(224)).Bevelled(Violet, Plum).Inked(), 5);
        atlas.Add("divider", new Canvas(8, 2).Fill(Night).Rect(0, 1, 8, 1, Violet), border: [2, 0, 2, 0]);

        atlas.Slice("row", Row(Violet), 5);
        atlas.Slice("row_highlighted", Rounded(12, 12, 2, Cobalt).Bevelled(Blue, Navy).Edged(Gold).Inked(), 5);
        atlas.Slice("tile", Tile(Purples, Violet), 8);
        atlas.Slice("tile_selected", Tile(Golds, Lilac), 8);
        atlas.Slice("tile_locked", Tile(Blacks, Charcoal), 8);

        atlas.Slice("speech_bubble", Bubble(24, 24), 7);
        atlas.Add("speech_tail", Trim["bubble_tail"]);
        atlas.Slice("text_box", Window(Golds, Night), 12);
    }

    /// <summary>A red band with gold edges and forked tails.</summary>
    public static Canvas Ribbon(int width)
    {
        var cloth = new Canvas(width - 18, 20).Fill(Red).Banded(Red, Red, Crimson, Crimson, Crimson);
        cloth.Rect(0, 0, cloth.Width, 1, Yellow).Rect(0, 1, cloth.Width, 1, Orange).Rect(0, 2, cloth.Width, 1, Coral)
            .Rect(0, 17, cloth.Width, 1, Maroon).Rect(0, 18, cloth.Width, 1, Gold).Rect(0, 19, cloth.Width, 1, Orange);
        return new Canvas(width, 24).WithBothEnds(Trim["ribbon_end"], 0, 10).Blit(cloth.Edged(Ink, corners: true), 8, 0);
    }

    public static Canvas Bubble(int width, int height) => Rounded(width - 2, height - 3, 5, White).Raised(1, Silver).Inked();

    /// <summary>A case with a raised rim and brass corners.</summary>
    private static Canvas Window(Ramp rim, Colour ground)
    {
        var inside = Rounded(20, 20, 1, ground).Bevelled(Darker(ground), ground).Edged(Ink);
        return Rounded(30, 30, 2, rim.Mid).Bevelled(rim.Light, rim.Dark).With(inside).Inked()
            .WithBothEnds(Trim["corner_top"], 0, 0).WithBothEnds(Trim["corner_bottom"], 0, 21);
    }

    private static Canvas Well(Colour ground, Colour lip) =>
        Rounded(14, 14, 2, ground).Bevelled(Darker(ground), ground).Edged(Ink).Bevelled(Night, lip);

    private static Canvas Row(Colour ground) => Rounded(14, 13, 2, ground).Bevelled(Lighter(ground), ground).Raised(1, Plum).Inked();

    private static Canvas Tile(Ramp rim, Colour ground)
    {
        var shade = Darker(ground);
        var inside = Rounded(16, 15, 1, ground).Bevelled(shade, ground).Edged(Darker(shade));
        return Rounded(22, 21, 3, rim.Mid).Bevelled(rim.Light, rim.Dark).With(inside).Raised(1, rim.Outline).Inked();
    }
}
