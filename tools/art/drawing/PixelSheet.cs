namespace XQ.Art.Drawing;

/// <summary>
/// Reads a <c>.pixels</c> file: blocks with a blank line between them, each a row of names over a strip of pictures.
/// </summary>
public static class PixelSheet
{
    private const string Comment = "// ";

    public static OrderedDictionary<string, Canvas> Read(string name, Legend legend)
    {
        var pictures = new OrderedDictionary<string, Canvas>();
        foreach (var rows in Blocks(name))
        {
            var names = rows[0].Split(' ', StringSplitOptions.RemoveEmptyEntries);
            var strip = legend.DrawStrip(string.Join('\n', rows.Skip(1)));
            if (names.Length != strip.Length)
                throw new FormatException($"{name}.pixels has {strip.Length} pictures under \"{rows[0]}\".");

            foreach (var (label, picture) in names.Zip(strip)) pictures.Add(label, picture);
        }

        return pictures;
    }

    /// <summary>The rows of each block, without the comments.</summary>
    public static IEnumerable<List<string>> Blocks(string name) => Source(name).Split("\n\n")
        .Select(block => block.Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Where(row => !row.StartsWith(Comment, StringComparison.Ordinal)).ToList())
        .Where(rows => rows.Count > 0);

    private static string Source(string name)
    {
        using var reader = new StreamReader(typeof(PixelSheet).Assembly.GetManifestResourceStream($"{name}.pixels")
            ?? throw new FileNotFoundException($"There is no {name}.pixels."));
        return reader.ReadToEnd().ReplaceLineEndings("\n");
    }
}
