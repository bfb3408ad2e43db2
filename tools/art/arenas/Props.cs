using XQ.Art.Fonts;
using static XQ.Art.Drawing.Palette;

namespace XQ.Art.Arenas;

/// <summary>The drawn things of <c>ringside.pixels</c>, and the solids and signs that larger ones are built from.</summary>
public static class Props
{
    private static readonly OrderedDictionary<string, Canvas> Drawn = PixelSheet.Read("ringside",
        new Legend("kcsSvmw", Ink, Charcoal, Slate, Steel, Silver, Mist, White)
            .With("MCRr", Reds).With("OGy", Golds).With("NBAa", Blues).With("DuUt", Browns).With("Fgl", Greens).With("i", Ice));

    public static Canvas Get(string name) => Drawn[name].Trimmed();

    /// <summary>An upright padded or turned shape with rounded ends, lit from the left.</summary>
    public static Canvas Cylinder(int width, int height, Ramp ramp)
    {
        var rounding = width / 5;
        return Canvas.Generate(width - 2, height - 2, (x, y) =>
        {
            var fromCorner = Math.Min(x, width - 3 - x) + Math.Min(y, height - 3 - y);
            var across = (x + 0.5) / (width - 2);
            return fromCorner < rounding - 1 ? Colour.Clear
                : across > 0.68 || y > height - 4 - rounding / 2 ? ramp.Dark
                : across is > 0.14 and < 0.36 || y == 0 ? ramp.Light
                : ramp.Mid;
        }).Padded(1).Outlined(ramp.Outline);
    }

    /// <summary>A box, of which the top is seen as far down as <paramref name="depth"/> and the front below that.</summary>
    public static Canvas Block(int width, int depth, int height, Ramp ramp) =>
        new Canvas(width, depth + height).Fill(ramp.Outline)
            .Rect(1, 1, width - 2, depth, ramp.Mid)
            .Rect(1, depth, width - 2, height - 1, ramp.Dark)
            .Rect(1, depth - 1, width - 2, 1, ramp.Light)
            .Rect(1, 1, 1, depth - 1, ramp.Light);

    public static Canvas Heading(string text, Colour colour) => Typefaces.Heading.Write(text, colour);

    public static Canvas Small(string text, Colour colour) => Typefaces.Body.Write(text, colour);

    public static Canvas Star(Colour colour) => Get("star").Recoloured(_ => colour);

    public static Canvas Centre(this Canvas canvas, Canvas picture, int x, int y) =>
        canvas.Blit(picture, x - picture.Width / 2, y - picture.Height / 2);

    /// <summary>Stands a thing on the floor by the middle of its foot, with its shadow to the right.</summary>
    public static Canvas Stand(this Canvas canvas, Canvas thing, int x, int y) =>
        canvas.Ellipse(x - thing.Width / 2, y - 4, thing.Width + 4, 7, Shadow).Blit(thing, x - thing.Width / 2, y - thing.Height);

    /// <summary>Puts a thing against a wall or flat on the floor, with a shadow of its own shape.</summary>
    public static Canvas Lay(this Canvas canvas, Canvas thing, int x, int y) =>
        canvas.Blit(thing.Recoloured(_ => Shadow), x + 2, y + 2).Blit(thing, x, y);
}
