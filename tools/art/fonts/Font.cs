namespace XQ.Art.Fonts;

/// <summary>A typeface, in white: the game tints it.</summary>
/// <param name="CapTop">The rows that a line keeps free above its capitals, for accents.</param>
public sealed record Font(string Name, int LineHeight, int CapTop, SortedDictionary<char, Glyph> Glyphs)
{
    public static readonly Colour Paint = Colour.FromRgb(0xffffff);

    public int CapHeight => Glyphs['H'].Picture.Height;

    /// <summary>The box that stands in for a character that the font lacks.</summary>
    public Glyph Missing
    {
        get
        {
            var box = new Canvas(Glyphs['H'].Picture.Width, CapHeight);
            return Glyph.From(box.Frame(box.Bounds, Paint));
        }
    }

    /// <summary>One line of text, without margins.</summary>
    public Canvas Write(string text, Colour colour, int tracking = 0)
    {
        var glyphs = text.Select(character => Glyphs[character]).ToList();
        var line = new Canvas(glyphs.Sum(glyph => glyph.Advance + tracking), 2 * LineHeight);
        var pen = 0;
        foreach (var glyph in glyphs)
        {
            line.Blit(glyph.Picture, pen + glyph.X, LineHeight / 2 + glyph.Y);
            pen += glyph.Advance + tracking;
        }

        return line.Trimmed().Recoloured(_ => colour);
    }
}
