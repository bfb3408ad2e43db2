using System.Collections.Concurrent;
using System.Globalization;

namespace XQ.Art.Fighters;

/// <summary>
/// A text file of hand-drawn pieces, in bands with a blank line between them. A band starts with
/// <c>@X,Y name name ...</c>, the pivot and the names of the grids that stand side by side under it.
/// </summary>
public sealed class GridFile
{
    private static readonly ConcurrentDictionary<string, GridFile> Loaded = new();

    private readonly Dictionary<string, Piece> _pieces = [];
    private readonly string _path;

    private GridFile(string path)
    {
        _path = path;
        var text = File.ReadAllText(Path.Combine(Repository.Root, "tools", "art", path));
        foreach (var band in text.ReplaceLineEndings("\n").Trim().Split("\n\n")) ReadBand(band);
    }

    public Piece this[string name] => Find(name) ?? throw new KeyNotFoundException($"{_path} has no grid \"{name}\".");

    public Piece this[View view] => this[view.ToString().ToLowerInvariant()];

    /// <param name="path">From the art project's folder, without the extension.</param>
    public static GridFile Load(string path) => Loaded.GetOrAdd(path + ".txt", file => new GridFile(file));

    public Piece? Find(string name) => _pieces.GetValueOrDefault(name);

    private void ReadBand(string band)
    {
        var lines = band.Split('\n').Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries)).ToList();
        var pivot = lines[0][0].TrimStart('@').Split(',').Select(part => int.Parse(part, CultureInfo.InvariantCulture)).ToList();
        foreach (var (column, name) in lines[0].Skip(1).Index())
        {
            var rows = lines.Skip(1).Select(line => line.ElementAtOrDefault(column) ?? "").ToList();
            if (rows.FindIndex(row => row.Length != rows[0].Length) is >= 0 and var ragged)
                throw new FormatException($"{_path}: row {ragged + 1} of \"{name}\" is not as long as its first row.");

            _pieces.Add(name, Read(rows).Moved((-pivot[0], -pivot[1])));
        }
    }

    private static Piece Read(List<string> rows) => new(
        from row in rows.Index()
        from cell in row.Item.Index()
        where cell.Item != '.'
        select (new Spot(cell.Index, row.Index), cell.Item));
}
