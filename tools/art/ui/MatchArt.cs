/*
 * Draws the match clock, the two corner cards, the countdown and the banners, and adds them to the
 * atlas. Both corners come from the same code with another ramp, so they keep the same shape.
 * Banners reuse the ribbon of Panels with its reds swapped for the cloth.
 */
using static XQ.Art.Drawing.Palette;
using static XQ.Art.Ui.Drawings;
using static XQ.Art.Ui.Shapes;

namespace XQ.Art.Ui;

/// <summary>What announces a match, times it and calls its result.</summary>
public static class MatchArt
{
    /// <summary>
    /// The loop includes this number, giving countdown_1 to countdown_5.
    /// </summary>
    private const int CountdownFrom = 5;

    public static void AddTo(Atlas atlas)
    {
        atlas.Slice("clock_plate", ClockPlate(), 8);
        atlas.Slice("card_home", Card(Reds), 12);
        atlas.Slice("card_guest", Card(Blues), 12);
        atlas.Add("versus", Versus());

        for (var count = 1; count <= CountdownFrom; count++) atlas.Add($"countdown_{count}", Lettering.Golden.Huge($"{count}"));
        atlas.Add("fight", Lettering.Fiery.Huge("FIGHT!"));

        var star = Star(17, 5, 0.5, Gold).Modelled(Golds with { Outline = Ink }, depth: 1);
        atlas.Add("banner_victory", Banner(Reds, Lettering.Golden.Large("VICTORY")).WithBothEnds(star, 25, 10));
        atlas.Add("banner_defeat", Banner(new Ramp(Night, Charcoal, Slate, Steel), Lettering.Crimsoned.Large("DEFEAT")));
        atlas.Add("banner_draw", Banner(Blues, Lettering.Chrome.Large("DRAW")));
    }

    /// <summary>A burst split between the two corners.</summary>
    private static Canvas Versus()
    {
        var red = Star(76, 10, 0.68, Red).Modelled(Reds with { Outline = Yellow });
        var blue = red.Recoloured(Reds, Blues);
        // The seam leans: five rows above the middle it lies one column further right. Both bursts
        // have the same shape, so either can supply any pixel.
        return red.Repainted((x, y) => (x - red.Width / 2) * 5 < red.Height / 2 - y ? red[x, y] : blue[x, y])
            .Inked().With(Lettering.Golden.Large("VS"));
    }

    private static Canvas ClockPlate() =>
        Rounded(22, 21, 4, Gold).Bevelled(Yellow, Orange).With(Rounded(16, 15, 2, Night).Bevelled(Ink, Plum).Edged(Rust))
            .Raised(1, Rust).Inked();

    /// <summary>A frame in a corner's colour, lit from above. The light falls off in the rows that stretch.</summary>
    private static Canvas Card(Ramp corner)
    {
        // Alpha is 160 down to row 6, then 128, 96, 64 and 32, and 0 from row 11. With the frame
        // around it, that slope falls between the 12-pixel borders of the slice.
        var inside = Rounded(18, 18, 1, corner.Outline)
            .Repainted((_, y) => corner.Dark.WithAlpha(Math.Clamp(11 - y, 0, 5) * 32).Over(corner.Outline)).Inked().Edged(White);
        var studs = new Canvas(3, 26).Blit(Trim["glint"], 0, 0).Blit(Trim["glint"], 0, 23);
        return Rounded(30, 30, 4, corner.Mid).Bevelled(corner.Light, corner.Dark).With(inside).Inked().WithBothEnds(studs, 3, 3);
    }

    /// <summary>
    /// The ribbon's canvas is 38 / 8 = 4 rows taller than its band, so the word moves up 2 to sit
    /// in the middle of the band.
    /// </summary>
    private static Canvas Banner(Ramp cloth, Canvas word) =>
        Panels.Ribbon(232, height: 38).Recoloured(Reds, cloth).With(word, down: -2);
}
