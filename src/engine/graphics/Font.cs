namespace XQ.Engine;

/// <summary>A pixel font. Its measures are in pixels, down from the top of a line.</summary>
public sealed class Font(Texture texture, Dictionary<char, Glyph> glyphs, Glyph missing)
{
    public Texture Texture { get; } = texture;

    public required int LineHeight { get; init; }

    public required int CapTop { get; init; }

    public required int Baseline { get; init; }

    /// <summary>A letter that the font lacks is a visible box; one box, even if it takes two chars to spell.</summary>
    public Glyph this[char letter] =>
        glyphs.TryGetValue(letter, out var glyph) ? glyph : char.IsLowSurrogate(letter) ? default : missing;

    public bool Has(char letter) => glyphs.ContainsKey(letter);

    public int Measure(ReadOnlySpan<char> text)
    {
        var width = 0;
        foreach (var letter in text)
            width += this[letter].Advance;
        return width;
    }

    /// <summary>How many of the text's letters fit in the width.</summary>
    public int Fit(ReadOnlySpan<char> text, float width)
    {
        var count = 0;
        while (count < text.Length && (width -= this[text[count]].Advance) >= 0)
            count++;
        return count;
    }
}
