/*
 * Packs the pictures of each font into one page and writes a table that says where each glyph lies
 * and how to place it. It also writes a sheet of sample lines in both fonts.
 */
namespace XQ.Art.Fonts;

/// <summary>Bakes each font into a picture and a table of its glyphs.</summary>
public static class FontArt
{
    /// <summary>
    /// Font.Write looks each character up directly, so one that either font lacks stops the bake
    /// with an exception.
    /// </summary>
    private static readonly string[] Specimen =
    [
        "The quick brown fox jumps over the lazy dog.",
        "SPHINX OF BLACK QUARTZ, JUDGE MY VOW!",
        "Il1 O0 23456789 $4.99 €£¥₽ 50% (a+b)=c? ←↑→↓ …",
        "Съешь же ещё этих мягких французских булок",
        "ЖЁЛТЫЙ ЩИТ Ñandú Łódź Çağrı Ångström Žižek Œuvre",
    ];

    public static void Bake(Oven oven)
    {
        Font[] fonts = [Typefaces.Body, Typefaces.Heading];
        foreach (var font in fonts) Bake(oven, font);

        oven.Sheet("fonts", ContactSheet.Rows(fonts.SelectMany(font =>
            Specimen.Select(line => new[] { font.Write(line, Palette.Ink) }))));
    }

    private static void Bake(Oven oven, Font font)
    {
        // The missing box goes first, which is why the table below takes entry 0 for it and skips
        // one entry before pairing the rest with their characters. Keys and Values of a sorted
        // dictionary run in the same order.
        Glyph[] all = [font.Missing, .. font.Glyphs.Values];
        var (page, places) = Packer.Pack([.. all.Select(glyph => glyph.Picture)]);
        // Glyphs measure Y from the top of the capitals, the table from the top of the line. With
        // a CapTop of 2, an accent at -2 is written as 0.
        var entries = all.Zip(places, (glyph, place) => new
        {
            Rect = new[] { place.X, place.Y, place.Width, place.Height },
            Offset = new[] { glyph.X, font.CapTop + glyph.Y },
            glyph.Advance,
        }).ToList();

        oven.Picture($"fonts/{font.Name}.png", page);
        oven.Json($"fonts/{font.Name}.json", new
        {
            font.LineHeight,
            font.CapTop,
            Baseline = font.CapTop + font.CapHeight,
            Missing = entries[0],
            Glyphs = font.Glyphs.Keys.Zip(entries.Skip(1)).ToDictionary(),
        });
    }
}
