namespace XQ.Art.Drawing;

/// <summary>Says which colour each character of a pixel grid stands for. A dot or a space is always clear.</summary>
public sealed class Legend
{
    private readonly Dictionary<char, Colour> _colours;

    public Legend(string symbols = "", params Colour[] colours)
        : this(new() { ['.'] = default, [' '] = default }, symbols, colours)
    {
    }

    private Legend(Dictionary<char, Colour> inherited, string symbols, Colour[] colours)
    {
        if (symbols.Length != colours.Length)
            throw new ArgumentException($"\"{symbols}\" needs {symbols.Length} colours, not {colours.Length}.");

        _colours = new(inherited);
        foreach (var (symbol, colour) in symbols.Zip(colours)) _colours[symbol] = colour;
    }

    public Colour this[char symbol] => _colours[symbol];

    /// <summary>A copy with more symbols, one for each colour.</summary>
    public Legend With(string symbols, params Colour[] colours) => new(_colours, symbols, colours);

    /// <summary>A copy with a material: four symbols from outline to highlight, or three without the outline.</summary>
    public Legend With(string symbols, Ramp ramp) => With(symbols, ramp.Tones[^symbols.Length..]);

    /// <summary>Turns rows of text into a picture as wide as the longest row.</summary>
    public Canvas Draw(string grid)
    {
        var rows = grid.ReplaceLineEndings("\n").Split('\n');
        return Canvas.Generate(rows.Max(row => row.Length), rows.Length, (x, y) =>
            _colours.TryGetValue(x < rows[y].Length ? rows[y][x] : '.', out var colour)
                ? colour
                : throw new FormatException($"'{rows[y][x]}' in row {y + 1} is not in the legend:\n{grid}"));
    }

    /// <summary>Reads pictures that stand side by side, with spaces between them, as the frames of an animation do.</summary>
    public Canvas[] DrawStrip(string grids)
    {
        var rows = grids.ReplaceLineEndings("\n").Split('\n')
            .Select(row => row.Split(' ', StringSplitOptions.RemoveEmptyEntries)).ToList();
        if (rows.Exists(row => row.Length != rows[0].Length))
            throw new FormatException($"Every row needs {rows[0].Length} pictures:\n{grids}");

        return [.. rows[0].Select((_, frame) => Draw(string.Join('\n', rows.Select(row => row[frame]))))];
    }
}
