/*
 * Draws an atlas of its own with three sizes of locker, their overlays and a turning sunburst.
 * Draw works out the inside of each locker, and Locker, Spotlight, Glass and GoldenFrame all
 * measure from it. Locker fills the room and lowers a Shutter over it, and Cabinet then puts the
 * metal frame around. Lamp, glass and chosen frame come out as large as the locker, so they can be
 * laid over it without an offset.
 */
using static XQ.Art.Drawing.Palette;
using static XQ.Art.Ui.Shapes;

namespace XQ.Art.Ui;

/// <summary>What things are put on show in: lockers for an emote, a fighter or hat, and an arena, and rays of light.</summary>
public static class Showcases
{
    /// <summary>
    /// Four pixels of metal in Cabinet and one of ink around the outside; it has to follow any
    /// change there.
    /// </summary>
    private const int Rim = 5;
    /// <summary>
    /// The number of colours in a slat of Shutter.
    /// </summary>
    private const int SlatHeight = 6;
    /// <summary>
    /// A full turn of 1 looks like 0, so the frames stop at 15/16 and loop without a repeated
    /// picture.
    /// </summary>
    private const int SunburstFrames = 16;

    private static readonly Ramp Dim = new(Ink, Night, Violet, Mauve);
    private static readonly Ramp Lit = Purples with { Light = Cream };
    private static readonly Ramp Warm = Golds with { Mid = Gold.WithAlpha(190) };

    public static Atlas Draw()
    {
        var atlas = new Atlas("showcases");
        foreach (var (name, width, height) in new[] { ("small", 74, 96), ("tall", 106, 110), ("wide", 266, 154) })
        {
            // Starts at (0, 0), so it holds positions in the room, not in the cabinet around it.
            var inside = new Area(0, 0, width - 2 * Rim, height - 2 * Rim);
            // The shutter falls over the dim room and rises from the lit one, so the change of
            // light happens behind it. Closing plays the same frames backwards.
            Canvas[] opening =
            [
                Locker(inside, Dim), Locker(inside, Dim, thirdsShut: 3), Locker(inside, Lit, thirdsShut: 2),
                Locker(inside, Lit, thirdsShut: 1), Locker(inside, Lit),
            ];
            atlas.AddFrames($"{name}_open", opening);
            atlas.AddFrames($"{name}_close", opening.Reverse());
            atlas.Add($"{name}_lamp", Spotlight(inside, Warm).Boxed(width, height));
            atlas.Add($"{name}_glass", Glass(inside));
            atlas.Add($"{name}_chosen", GoldenFrame(inside));
        }

        var turns = Enumerable.Range(0, SunburstFrames).Select(frame => (double)frame / SunburstFrames);
        atlas.AddFrames("sunburst", turns.Select(turn => Rays(160, Gold.WithAlpha(150), turn)));
        return atlas;
    }

    private static Canvas Locker(Area inside, Ramp light, int thirdsShut = 0)
    {
        var (width, height) = (inside.Width, inside.Height);
        var (floor, middle) = (FloorOf(inside), width / 2);
        // The order matters: the floor covers the lower ends of the wall's seams, which lie 12, 36
        // and so on from the middle, and the shutter covers everything. In a room 86 high, one
        // third shut puts it at 28 - 86 = -58, so its lowest 28 rows show.
        var room = new Canvas(width, height).Fill(light.Dark)
            .Paint(inside, (x, _) => Math.Abs(x - middle) % 24 == 12 ? Darker(light.Dark).WithAlpha(110) : default)
            .Rect(0, floor, width, height - floor, Darker(light.Dark))
            .With(Spotlight(inside, light))
            .Rect(0, 0, width, 2, Shadow).Rect(0, 2, 2, height, Shadow)
            .Blit(Shutter(width, height), 0, height * thirdsShut / 3 - height);
        return Cabinet(room, Slate, Steel, Charcoal);
    }

    private static int FloorOf(Area inside) => inside.Height * 7 / 9;

    /// <summary>A beam from the ceiling, and its pool on the floor.</summary>
    private static Canvas Spotlight(Area inside, Ramp light)
    {
        // In the small locker, 64 by 86 inside, the pool is 52 wide and the floor starts at row
        // 66. The beam ends at row 75, halfway down the pool, where the pool is as wide as the
        // beam.
        var (floor, pool) = (FloorOf(inside), Math.Min(inside.Width - 12, inside.Height));
        var (left, poolMiddle) = ((inside.Width - pool) / 2, (floor + inside.Height) / 2 - 1);
        var beam = Polygon(light.Light.WithAlpha(40), (pool / 4, 0), (pool - pool / 4, 0), (pool, poolMiddle), (0, poolMiddle));
        return new Canvas(inside.Width, inside.Height)
            .Blit(beam, left, 0).Ellipse(left, floor + 1, pool, inside.Height - floor - 3, light.Mid);
    }

    private static Canvas Cabinet(Canvas room, Colour metal, Colour lit, Colour shaded)
    {
        var rivets = new Canvas(2, room.Height + 4).Rect(0, 0, 2, 2, Gold).Rect(0, room.Height + 2, 2, 2, Orange)
            .Dot(0, 0, Cream);
        return Rounded(room.Width + 8, room.Height + 8, 2, metal).Bevelled(lit, shaded).With(room.Inked()).Inked()
            .WithBothEnds(rivets, 3, 3);
    }

    /// <summary>Lies over the rim of the locker whose item the player has chosen.</summary>
    private static Canvas GoldenFrame(Area inside)
    {
        var cabinet = Cabinet(new Canvas(inside.Width, inside.Height).Fill(Ink), Gold, Yellow, Orange);
        // Cuts out the room, so only the frame hides what lies beneath.
        return Canvas.Generate(cabinet.Width, cabinet.Height, (x, y) =>
            inside.Contains(x - Rim, y - Rim) ? default : cabinet[x, y]);
    }

    private static Canvas Shutter(int width, int height)
    {
        Colour[] slat = [Silver, Steel, Steel, Steel, Slate, Charcoal];
        // Shifts the pattern so that the lowest slat is whole and any cut one is at the top. For
        // height 86, row 0 takes colour 4 and row 85 takes colour 5.
        return Canvas.Generate(width, height, (_, y) => slat[(y + SlatHeight - height % SlatHeight) % SlatHeight])
            .With(Rounded(14, 3, 1, Gold).Bevelled(Yellow, Orange).Inked(), down: height / 2 - 6);
    }

    /// <summary>A pane with streaks of light in two corners, as large as the locker that it lies on.</summary>
    private static Canvas Glass(Area inside) => Canvas.Generate(inside.Width, inside.Height, (x, y) =>
        x + y is (>= 16 and < 26) or (>= 29 and < 32) || inside.Width + inside.Height - x - y is >= 20 and < 24
            ? Ice.WithAlpha(48)
            : default)
        .Boxed(inside.Width + 2 * Rim, inside.Height + 2 * Rim);
}
