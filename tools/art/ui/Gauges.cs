/*
 * Paints each gauge from flat shapes and adds it to the atlas handed to AddTo. AddTo picks sizes
 * and colours, while Slot, Groove and Filling build the parts that several pictures share. A
 * Groove and a Filling of the same height come out equally large, so a fill can lie right over its
 * track.
 */
using static XQ.Art.Drawing.Palette;
using static XQ.Art.Ui.Drawings;
using static XQ.Art.Ui.Shapes;

namespace XQ.Art.Ui;

/// <summary>Whatever shows a setting or an amount: toggles, sliders, bars and the spinner.</summary>
public static class Gauges
{
    /// <summary>
    /// Also the length of the trail in Spinner, which is indexed modulo this number; change both
    /// together.
    /// </summary>
    private const int SpinnerSteps = 8;

    public static void AddTo(Atlas atlas)
    {
        var knob = Rounded(14, 14, 5, Mist).Bevelled(White, Silver).Raised(2, Steel).Inked();
        atlas.Add("toggle_off", Slot(Reds).With(knob, right: -10).With(Trim["cross"].Recoloured(_ => Maroon), right: 7));
        atlas.Add("toggle_on", Slot(Greens).With(knob, right: 10).With(Trim["tick"].Raised(1, Forest), right: -7));
        atlas.Add("toggle_pending", Slot(new Ramp(Night, Charcoal, Slate, Steel)));

        atlas.Slice("slider_track", Groove(8), 3);
        atlas.Slice("slider_fill", Filling(8, Golds), 3);
        atlas.Add("slider_handle", Gripped(Rounded(9, 12, 2, Mist).Bevelled(White, Silver)).Raised(2, Steel).Inked());
        atlas.Slice("scroll_track", Rounded(6, 12, 2, Ink), 2);
        atlas.Slice("scroll_handle", Rounded(4, 10, 1, Lilac).Bevelled(Mauve, Violet).Inked(), 2);
        atlas.Slice("progress_track", Groove(10), 4);
        atlas.Slice("progress_fill_gold", Filling(10, Golds), 4);
        atlas.Add("timer_ring", Ring(18, 18, 4, Gold).Bevelled(Yellow, Orange).Inked());

        atlas.Slice("badge", Rounded(11, 11, 4, Red).Bevelled(Coral, Crimson).Inked(), 6);
        atlas.Add("spinner", Spinner(0));
        atlas.AddFrames("spinner", Enumerable.Range(0, SpinnerSteps).Select(Spinner));
    }

    /// <summary>
    /// The dark shade comes first in the bevel and tops the stripes, the reverse of the knob, so
    /// the slot looks sunken.
    /// </summary>
    private static Canvas Slot(Ramp material) =>
        Rounded(34, 14, 6, material.Mid).Banded(material.Dark, material.Mid, material.Mid, material.Mid, material.Mid)
            .Bevelled(material.Outline, material.Light).Inked().Boxed(36, 18);

    private static Canvas Groove(int height) =>
        Rounded(14, height - 2, 2, Night).Bevelled(Ink, Night).Inked().Bevelled(Ink, Violet);

    private static Canvas Filling(int height, Ramp material) =>
        Rounded(14, height - 2, 2, material.Mid).Banded(material.Light, material.Mid, material.Mid, material.Dark).Inked();

    /// <summary>
    /// Columns 3 and 5 lie evenly about the middle of a handle 9 wide, so this has to run before
    /// Raised and Inked change its size.
    /// </summary>
    private static Canvas Gripped(Canvas handle) => handle.Rect(3, 3, 1, 6, Steel).Rect(5, 3, 1, 6, Steel);

    /// <summary>A comet that runs clockwise round a ring.</summary>
    private static Canvas Spinner(int lead)
    {
        const int Size = 12;
        Colour[] trail = [White, Yellow, Gold, Orange, Rust, Night, Night, Night];
        return Ring(Size, Size, 3, White).Repainted((x, y) =>
        {
            // Turns clockwise from the top, from -0.5 to 0.5. The small nudge below keeps pixels
            // exactly on a diagonal from rounding into the step before.
            var turn = double.Atan2Pi(2 * x + 1 - Size, Size - 2 * y - 1) / 2;
            var step = (int)Math.Floor(turn * SpinnerSteps + 0.01);
            // Step runs from -4 to 4, so adding 8 keeps the index from going negative. With lead
            // 0, step 0 is White and step -1, just behind it, is Yellow.
            return trail[(lead - step + SpinnerSteps) % SpinnerSteps];
        }).Inked();
    }
}
