/*
 * Paints the gym's back wall, in full for the room and simplified for the preview, with LayBricks
 * and Window shared by both. Draw lays the bricks, covers their foot with panelling, then adds
 * windows, hangings and bunting in that order, each over the last. BoxingGym casts its sunlight
 * from the areas in Windows, so moving a window moves its light too.
 */
using static XQ.Art.Arenas.Grain;
using static XQ.Art.Arenas.Props;
using static XQ.Art.Drawing.Palette;

namespace XQ.Art.Arenas.Gym;

/// <summary>The gym's brick wall, and all that hangs on it.</summary>
public static class GymWall
{
    private const int Height = 112, PanelTop = 92;

    public static Area[] Windows { get; } = [.. new[] { 122, 212, 398, 488 }.Select(x => new Area(x, 26, 62, 56))];

    public static void Draw(Canvas room)
    {
        LayBricks(room, Height);
        room.Paint(new Area(0, PanelTop, Stage.Width, Height - PanelTop), (x, _) =>
                (x % 9) switch { 0 => Ink, 1 => Teal, _ => Pine })
            .Blit(Block(Stage.Width, 3, 2, Browns), 0, PanelTop - 3).Blit(Block(Stage.Width, 2, 3, Browns), 0, Height - 4)
            .Rect(0, Height + 1, Stage.Width, 5, Shadow);
        foreach (var pane in Windows)
            room.Lay(Window(pane), pane.X, pane.Y).Lay(Block(pane.Width + 6, 3, 3, Whites), pane.X - 3, pane.Bottom - 1);

        // The sign hangs low, under the place of the round clock.
        room.Lay(Sign(), 290, 46).Lay(Get("clock"), 88, 32).Lay(Get("gloves"), 189, 62)
            .Lay(Get("gloves").Recoloured(Reds, Blues), 465, 62)
            .Lay(Poster("BOUT", Gold), 564, 42).Lay(Poster("K.O.", Sky), 604, 50);
        foreach (var (x, metal) in new[] { (242, Whites), (257, Golds), (406, Golds), (421, Oranges) })
            room.Blit(Get("trophy").Recoloured(Golds, metal), x, 72);
        HangBunting(room);
    }

    public static void DrawFromAfar(Canvas picture)
    {
        LayBricks(picture, 26);
        picture.Rect(0, 25, picture.Width, 8, Pine).Rect(0, 25, picture.Width, 1, Tan).Rect(0, 33, picture.Width, 2, Bark);
        foreach (var x in new[] { 20, 86 }) picture.Lay(Window(new Area(x, 0, 22, 20)), x, 2);
        picture.Lay(new Canvas(38, 16).Fill(Navy).Frame(new Area(0, 0, 38, 16), Tan).Centre(Heading("GYM", Gold), 19, 8), 45, 3);
    }

    private static void LayBricks(Canvas room, int height)
    {
        var wall = new Area(0, 0, room.Width, height);
        room.Paint(wall, (x, y) =>
        {
            // Odd courses are shifted by half a brick: at y = 8 the course is 1, so 7 is added and
            // a joint falls at x = 7.
            var along = x + y / 6 % 2 * 7;
            var brick = Rust.WithAlpha(70 + 30 * Pick(along / 14, y / 6, 4)).Over(Maroon);
            return y % 6 == 0 || along % 14 == 0 ? Espresso : y % 6 == 1 ? Coral.WithAlpha(40).Over(brick) : brick;
        }).Fleck(wall, Bark.WithAlpha(60), rarity: 15);
    }

    /// <summary>Small panes, with the roofs of the town against the evening sky.</summary>
    private static Canvas Window(Area place)
    {
        var window = new Canvas(place.Width, place.Height).Fill(Sky);
        window.Wash(window.Bounds, Cream, 4, (_, y) => 1.5 * y / place.Height).Paint(window.Bounds, (x, y) =>
        {
            // Counted in wall columns, so that windows at different places show different roofs.
            var street = place.X + x;
            var isLit = street % 3 == 1 && y % 4 == 1 && Pick(street, y, 3) > 0;
            // Depth in percent, which lets the same skyline fit a window of 56 rows or 20.
            var down = 100 * y / place.Height;
            // The near houses are tested first and so hide the far ones. With a pick of 10, a near
            // roof starts where down passes 74, at y = 42 of 56.
            return down > 64 + Pick(street / 13, 1, 25) ? isLit ? Yellow : Lilac
                : down > 40 + Pick(street / 8, 2, 35) ? Mauve
                : Colour.Clear;
        });
        // BoxingGym.Light repeats this spacing of 20 for the shadows of the bars, so change both
        // together.
        foreach (var x in Every(20, 0, place.Width)) window.Rect(x, 0, 2, place.Height, Charcoal);
        foreach (var y in Every(18, 0, place.Height)) window.Rect(0, y, place.Width, 2, Charcoal);
        return window.Frame(window.Bounds, Ink).Line(5, 11, 11, 5, White).Line(5, 14, 14, 5, Ice).Line(45, 9, 49, 5, White);
    }

    private static Canvas Sign()
    {
        var sign = new Canvas(92, 32).Fill(Navy);
        return sign.Frame(sign.Bounds, Ink).Frame(sign.Bounds.Grown(-1), Tan).Frame(sign.Bounds.Grown(-2), Oak)
            .Centre(Heading("XQ GYM", Gold), 46, 11).Centre(Small("BOXING CLUB", Cream), 46, 23)
            .Centre(Star(Red), 10, 11).Centre(Star(Red), 82, 11);
    }

    private static Canvas Poster(string title, Colour sun)
    {
        var poster = new Canvas(32, 37).Fill(Cream);
        return poster.Frame(poster.Bounds, Sand).Ellipse(5, 11, 22, 20, sun).Centre(Get("boxer"), 16, 22)
            .Centre(Small(title, Crimson), 16, 5).Rect(5, 33, 22, 1, Oak);
    }

    private static void HangBunting(Canvas room)
    {
        Colour[] colours = [Red, Cream, Blue, Gold];
        for (var x = 0; x < Stage.Width; x++)
        {
            // Each span is 112 wide, six across the stage, and hangs from 14 at its ends to 22 in
            // the middle.
            var y = 14 + (int)Math.Round(8 * Math.Abs(Math.Sin(x * Math.PI / 112)));
            // A flag is eight deep at column 4 of its ten and tapers by 2 a column. Columns 0 and
            // 8 give 0 and column 9 gives -2, so the gap relies on Rect drawing nothing for such
            // heights.
            room.Dot(x, y, Ink).Rect(x, y + 1, 1, 8 - 2 * Math.Abs(x % 10 - 4), colours[x / 10 % colours.Length]);
        }
    }
}
