/*
 * Composes the logo and the window icon, each from back to front, so the order of the calls
 * decides what covers what. Offsets count from the middle of the canvas. Draw takes its belt plate
 * from Plate and its letter shapes from Initials, and casts the latter in metal through Lettering.
 */
using static XQ.Art.Drawing.Palette;
using static XQ.Art.Ui.Drawings;
using static XQ.Art.Ui.Shapes;

namespace XQ.Art.Ui;

/// <summary>The game's name on a champion's belt, between a red and a blue glove.</summary>
public static class Logo
{
    public static Canvas Draw()
    {
        // Enlarged comes before the outlines, which therefore stay one pixel thin.
        var glove = Props["jab"].Enlarged().Edged(Maroon).Inked();
        return new Canvas(260, 130)
            .With(Plate(), down: -12)
            .With(glove, right: -84, down: -16)
            .With(glove.FlippedX().Recoloured(Reds, Blues), right: 84, down: -16)
            .With(Panels.Ribbon(176, height: 38), down: 40)
            .With(Lettering.Golden.Cast(Initials(), depth: 5), down: -14)
            .With(Lettering.Chrome.Large("BOXING"), down: 38)
            .With(Trim["sparkle"], right: -36, down: -41)
            .With(Trim["sparkle"], right: 54, down: 28)
            .Trimmed();
    }

    public static Canvas WindowIcon()
    {
        // The gold edge and the ink bring 28 pixels to 32, which Scaled turns into 128.
        var ground = Rounded(28, 28, 5, Violet).Banded(Lilac, Violet, Violet, Plum).Edged(Gold).Bevelled(Yellow, Orange).Inked();
        return ground.With(Props["glove"].Inked()).Scaled(4);
    }

    private static Canvas Initials()
    {
        var stroke = Polygon(White, (0, 0), (16, 0), (46, 46), (30, 46));
        // Boxed to the size of the bowl, so that the same x and y address both when the hole is
        // cut.
        var counter = Rounded(14, 24, 4, White).Boxed(42, 46);
        var bowl = Rounded(42, 46, 13, White).Repainted((x, y) => counter[x, y].IsClear ? White : Colour.Clear);
        var tail = Polygon(White, (0, 0), (13, 0), (31, 25), (17, 25));
        return new Canvas(98, 52).Blit(stroke, 0, 0).Blit(stroke.FlippedX(), 0, 0).Blit(bowl, 48, 0).Blit(tail, 66, 27);
    }

    private static Canvas Plate()
    {
        var field = Oval(120, 82, Plum);
        // The rays are wider than the field; reading them back through the field's own pixels
        // clips them to the oval.
        var lit = field.With(Rays(150, Magenta));
        var plate = Oval(134, 96, Gold).Modelled(Golds, depth: 3).Inked();
        return plate.With(field.Repainted((x, y) => lit[x, y]).Edged(Ink).Edged(Rust));
    }
}
