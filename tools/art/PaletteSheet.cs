using static XQ.Art.Drawing.Palette;

namespace XQ.Art;

/// <summary>Shows the materials side by side.</summary>
public static class PaletteSheet
{
    public static void Bake(Oven oven)
    {
        Ramp[] ramps =
        [
            Purples, Blacks, Greys, Whites, Reds, Oranges, Golds, Blues, Greens, Teals, Pinks, Browns,
            FairSkin, TanSkin, BrownSkin, DarkSkin,
        ];
        oven.Sheet("palette", Canvas.Generate(ramps.Length, 4, (x, y) => ramps[x].Tones[y]), scale: 48);
    }
}
