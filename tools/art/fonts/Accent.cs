/*
 * Lists which accented letters come from which plain ones, and places a mark on a letter to make
 * them. Typefaces walks the list, splits the pairs through Letters and calls SetOn for those plain
 * letters that a font has.
 */
namespace XQ.Art.Fonts;

/// <summary>A mark of <c>accents.pixels</c>, and the letters that it makes out of plain ones.</summary>
/// <param name="Pairs">Each a plain letter followed by the accented one.</param>
public sealed record Accent(string Mark, string Pairs, bool Below = false)
{
    /// <summary>
    /// An accented letter may stand here once, because Typefaces adds it to a dictionary that
    /// refuses duplicates. Small i and j are paired from their dotless forms, so that a mark does
    /// not land on a dot.
    /// </summary>
    public static IReadOnlyList<Accent> All { get; } =
    [
        new("grave", "AÀ EÈ IÌ OÒ UÙ aà eè ıì oò uù"),
        new("acute", "AÁ CĆ EÉ IÍ LĹ NŃ OÓ RŔ SŚ UÚ YÝ ZŹ ГЃ КЌ aá cć eé ıí lĺ nń oó rŕ sś uú yý zź гѓ кќ"),
        new("circumflex", "AÂ CĈ EÊ GĜ HĤ IÎ JĴ OÔ SŜ UÛ WŴ YŶ aâ cĉ eê gĝ hĥ ıî ȷĵ oô sŝ uû wŵ yŷ"),
        new("tilde", "AÃ IĨ NÑ OÕ UŨ aã ıĩ nñ oõ uũ"),
        new("macron", "AĀ EĒ IĪ OŌ UŪ aā eē ıī oō uū"),
        new("breve", "AĂ EĔ GĞ IĬ OŎ UŬ ИЙ УЎ aă eĕ gğ ıĭ oŏ uŭ ий уў"),
        new("dot", "CĊ EĖ GĠ Iİ ZŻ cċ eė gġ zż"),
        new("diaeresis", "AÄ EË IÏ OÖ UÜ YŸ ЕЁ ІЇ aä eë ıï oö uü yÿ её ıї"),
        new("ring", "AÅ UŮ aå uů"),
        new("double_acute", "OŐ UŰ oő uű"),
        new("caron", "CČ DĎ EĚ LĽ NŇ RŘ SŠ TŤ ZŽ cč dď eě lľ nň rř sš tť zž"),
        new("cedilla", "CÇ SŞ TŢ cç sş tţ", Below: true),
        new("ogonek", "AĄ EĘ IĮ UŲ aą eę iį uų", Below: true),
        new("comma", "GĢ KĶ LĻ NŅ SȘ TȚ gģ kķ lļ nņ sș tț", Below: true),
    ];

    public IEnumerable<(char Plain, char Accented)> Letters => Pairs.Split(' ').Select(pair => (pair[0], pair[1]));

    public Glyph SetOn(Glyph letter, Canvas mark)
    {
        // The shift rounds down below zero too, where a division would round towards it: a mark 3
        // wide on a letter 1 wide gives -1 >> 1 = -1, which centres it.
        var x = letter.X + ((letter.Picture.Width - mark.Width + 1) >> 1);
        // A mark above leaves one empty row over the letter, while one below touches it.
        return letter.With(mark, x, Below ? letter.Y + letter.Picture.Height : letter.Y - mark.Height - 1);
    }
}
