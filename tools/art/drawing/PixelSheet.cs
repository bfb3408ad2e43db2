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
        foreach (var block in Source(name).Split("\n\n"))
        {
            var rows = block.Split('\n', StringSplitOptions.RemoveEmptyEntries)
                .Where(row => !row.StartsWith(Comment, StringComparison.Ordinal)).ToList();
            if (rows.Count == 0) continue;

            var names = rows[0].Split(' ', StringSplitOptions.RemoveEmptyEntries);
            var strip = legend.DrawStrip(string.Join('\n', rows.Skip(1)));
            if (names.Length != strip.Length)
                throw new FormatException($"{name}.pixels has {strip.Length} pictures under \"{rows[0]}\".");

            foreach (var (label, picture) in names.Zip(strip)) pictures.Add(label, picture);
        }

        return pictures;
    }

    private static string Source(string name)
    {
        using var reader = new StreamReader(typeof(PixelSheet).Assembly.GetManifestResourceStream($"{name}.pixels")
            ?? throw new FileNotFoundException($"There is no {name}.pixels."));
        return reader.ReadToEnd().ReplaceLineEndings("\n");
    }
}
