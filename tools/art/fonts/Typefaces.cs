/*
 * Reads drawn letters from a pixel sheet, then combines them with marks to get the accented ones.
 * The body font uses the marks as drawn. The heading font doubles their width and shows capitals
 * in place of small letters it lacks.
 */
namespace XQ.Art.Fonts;

/// <summary>Builds the two fonts from their drawn letters.</summary>
public static class Typefaces
{
    /// <summary>
    /// Must stay above Body and Heading: static initialisers run from top to bottom, and both fonts
    /// read their sheets with it.
    /// </summary>
    private static readonly Legend Strokes = new("#", Font.Paint);

    public static Font Body { get; } = new("body", LineHeight: 11, CapTop: 2, Letters("body", space: 3, mark => mark));

    public static Font Heading { get; } =
        new("heading", LineHeight: 16, CapTop: 3, WithCapitalsForSmallLetters(Letters("heading", space: 5, Emboldened)));

    private static SortedDictionary<char, Glyph> Letters(string sheet, int space, Func<Canvas, Canvas> weighted)
    {
        var glyphs = new SortedDictionary<char, Glyph> { [' '] = Glyph.Blank(space), ['\u00a0'] = Glyph.Blank(space) };
        foreach (var (characters, shape) in PixelSheet.Read(sheet, Strokes))
            foreach (var character in characters)
                glyphs.Add(character, Glyph.From(shape));

        // Marks come after the plain letters, since SetOn needs the finished glyph. Add throws if
        // the sheet already holds a letter that an accent makes.
        var marks = PixelSheet.Read("accents", Strokes);
        foreach (var accent in Accent.All)
            foreach (var (plain, accented) in accent.Letters.Where(letter => glyphs.ContainsKey(letter.Plain)))
                glyphs.Add(accented, accent.SetOn(glyphs[plain], weighted(marks[accent.Mark])));

        return glyphs;
    }

    /// <summary>
    /// Columns 0 and 1 both read column 0 of the mark, so one 3 wide becomes 6 wide at the same
    /// height.
    /// </summary>
    private static Canvas Emboldened(Canvas mark) => Canvas.Generate(mark.Width * 2, mark.Height, (x, y) => mark[x / 2, y]);

    private static SortedDictionary<char, Glyph> WithCapitalsForSmallLetters(SortedDictionary<char, Glyph> glyphs)
    {
        // The copy allows adding during the loop, and TryAdd keeps what is already there, such as
        // digits, which are their own lower case.
        foreach (var (capital, glyph) in glyphs.ToList()) glyphs.TryAdd(char.ToLowerInvariant(capital), glyph);

        // The dotless i is the one small letter that no capital leads back to.
        glyphs['ı'] = glyphs['I'];
        return glyphs;
    }
}
