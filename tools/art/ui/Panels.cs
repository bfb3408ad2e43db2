/*
 * Adds the backgrounds of windows, fields, rows and tiles as slices whose borders keep corners and
 * rims unstretched. Window, Well, Row and Tile each serve several variants through their colours.
 * Ribbon and Bubble are public and take the finished size; Logo and MatchArt draw on Ribbon too,
 * so a change there reaches them.
 */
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
        // A ribbon 56 wide has tails that reach 17 pixels in, so side borders of 20 keep them
        // whole and leave 16 columns to stretch.
        atlas.Add("title_band", Ribbon(56, height: 22), border: [20, 6, 20, 8]);
        atlas.Slice("well", Well(Night, Violet), 5);
        atlas.Slice("field", Well(Ink, Lilac), 5);
        // Edge and ink bring this to 16 pixels, as large as a Well, so a field keeps its size when
        // focused. The highlighted row matches Row in the same way.
        atlas.Slice("field_focused", Rounded(12, 12, 2, Ink).Edged(Gold).Inked(), 5);
        atlas.Slice("plate", Rounded(14, 14, 3, Night.WithAlpha(224)).Bevelled(Violet, Plum).Inked(), 5);
        atlas.Add("divider", new Canvas(8, 2).Fill(Night).Rect(0, 1, 8, 1, Violet), border: [2, 0, 2, 0]);

        atlas.Slice("row", Row(Violet), 5);
        atlas.Slice("row_highlighted", Rounded(12, 12, 2, Cobalt).Bevelled(Blue, Navy).Edged(Gold).Inked(), 5);
        atlas.Slice("tile", Tile(Purples, Violet), 8);
        atlas.Slice("tile_selected", Tile(Golds, Lilac), 8);

        atlas.Slice("speech_bubble", Bubble(24, 24), 7);
        atlas.Add("speech_tail", Trim["bubble_tail"]);
        atlas.Slice("text_box", Window(Golds, Night), 12);
    }

    /// <summary>A red band with gold edges and forked tails.</summary>
    /// <param name="height">That of the band; the tails hang a little lower.</param>
    public static Canvas Ribbon(int width, int height)
    {
        // For height 22: reach 11, drop 2 and tail height 14. The tail is 4 pixels longer than its
        // reach so that its end is tucked under the band.
        int reach = height / 2, drop = height / 8, tailHeight = height * 2 / 3;
        var tucked = reach + 4;
        // The division by 2.0 keeps the notch centred when the tail's height is odd, as with 25 at
        // height 38.
        var tail = Polygon(Crimson, (0, 0), (tucked, 0), (tucked, tailHeight), (0, tailHeight), (reach / 2, tailHeight / 2.0))
            .Repainted((x, y) => y == 0 || y == tailHeight - 1 ? Orange : x > reach - 3 ? Maroon : Crimson).Inked();

        // The bottom colours count upwards from the last row. With 20 rows, 0 to 2 are top, 3 to 7
        // Red, 8 to 16 Crimson and 17 to 19 bottom.
        Colour[] top = [Yellow, Orange, Coral], bottom = [Orange, Gold, Maroon];
        var rows = height - 2;
        var band = Canvas.Generate(width - 2 * reach - 2, rows, (_, y) =>
            y < top.Length ? top[y] : rows - 1 - y < bottom.Length ? bottom[rows - 1 - y] : y < rows * 2 / 5 ? Red : Crimson);
        // The tails go on first, and the band then covers their inner ends.
        return new Canvas(width, height + drop).WithBothEnds(tail, 0, height + drop - tail.Height)
            .Blit(band.Edged(Ink, corners: true), reach, 0);
    }

    /// <summary>
    /// The outline takes two pixels each way and the raised edge one more row, so the result is
    /// exactly width by height.
    /// </summary>
    public static Canvas Bubble(int width, int height) => Rounded(width - 2, height - 3, 5, White).Raised(1, Silver).Inked();

    /// <summary>A case with a raised rim and brass corners.</summary>
    private static Canvas Window(Ramp rim, Colour ground)
    {
        // The inside ends up within a picture of 32 by 32, and the lower corners start at row 21,
        // inside the 12-pixel border.
        var inside = Rounded(20, 20, 1, ground).Bevelled(Darker(ground), ground).Edged(Ink);
        return Rounded(30, 30, 2, rim.Mid).Bevelled(rim.Light, rim.Dark).With(inside).Inked()
            .WithBothEnds(Trim["corner_top"], 0, 0).WithBothEnds(Trim["corner_bottom"], 0, 21);
    }

    private static Canvas Well(Colour ground, Colour lip) =>
        Rounded(14, 14, 2, ground).Bevelled(Darker(ground), ground).Edged(Ink).Bevelled(Night, lip);

    private static Canvas Row(Colour ground) =>
        Rounded(14, 13, 2, ground).Bevelled(Lighter(ground), ground).Raised(1, Plum).Inked();

    private static Canvas Tile(Ramp rim, Colour ground)
    {
        var shade = Darker(ground);
        var inside = Rounded(16, 15, 1, ground).Bevelled(shade, ground).Edged(Darker(shade));
        return Rounded(22, 21, 3, rim.Mid).Bevelled(rim.Light, rim.Dark).With(inside).Raised(1, rim.Outline).Inked();
    }
}
