namespace XQ.Engine;

/// <summary>A text broken into lines. It remembers its last answer, so that a text that stays the same costs nothing.</summary>
internal sealed class TextLines
{
    private const string Ellipsis = "…";

    private readonly List<string> _lines = [];
    private (string Text, Font? Font, float Width, bool Wraps) _key;

    /// <summary>Of the longest line.</summary>
    public int Width { get; private set; }

    public int Count => _lines.Count;

    public string this[int line] => _lines[line];

    /// <param name="wraps">Whether a line that is too long goes on in the next, or is cut short with an ellipsis.</param>
    public TextLines Break(string text, Font font, float width, bool wraps)
    {
        if (_key == (text, font, width, wraps))
            return this;

        _key = (text, font, width, wraps);
        _lines.Clear();
        Width = 0;
        foreach (var paragraph in text.AsSpan().EnumerateLines())
        {
            var rest = paragraph;
            while (wraps && font.Fit(rest, width) is var fitting && fitting < rest.Length && rest.Length > 1)
            {
                var space = rest[..(fitting + 1)].LastIndexOf(' ');
                var length = space > 0 ? space : BreakInWord(rest[..fitting]);
                Add(font, rest[..length].ToString());
                rest = rest[length..].TrimStart(' ');
            }

            if (font.Measure(rest) > width)
                Add(font, Shorten(font, rest, width));
            else
                Add(font, rest.Length == text.Length ? text : rest.ToString());
        }

        return this;
    }

    /// <summary>A word too long for the line is mostly a path, which reads best broken after one of its separators.</summary>
    private static int BreakInWord(ReadOnlySpan<char> fitting) =>
        fitting.LastIndexOfAny('/', '\\') is > 0 and var separator ? separator + 1 : Math.Max(fitting.Length, 1);

    private static string Shorten(Font font, ReadOnlySpan<char> line, float width) =>
        string.Concat(line[..font.Fit(line, width - font.Measure(Ellipsis))].TrimEnd(' '), Ellipsis);

    private void Add(Font font, string line)
    {
        _lines.Add(line);
        Width = Math.Max(Width, font.Measure(line));
    }
}
