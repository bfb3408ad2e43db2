/*
 * Reads named grids from a pixel file into pieces whose pivot is at (0, 0). Load keeps one
 * instance per file name, and its pieces are filled in only during construction, so figures can
 * share them.
 */
using System.Collections.Concurrent;
using System.Globalization;

namespace XQ.Art.Fighters;

/// <summary>
/// A <see cref="PixelSheet"/> of pieces, drawn in the symbols of <see cref="Material"/>. Each row of names starts with
/// <c>@X,Y</c>, the pivot of the grids under it.
/// </summary>
public sealed class GridFile
{
    private static readonly ConcurrentDictionary<string, GridFile> Loaded = new();

    private readonly Dictionary<string, Piece> _pieces = [];
    private readonly string _file;

    private GridFile(string file)
    {
        _file = file;
        foreach (var block in PixelSheet.Blocks(file)) ReadBlock(block);
    }

    public Piece this[string name] => Find(name) ?? throw new KeyNotFoundException($"{_file}.pixels has no \"{name}\".");

    /// <summary>
    /// The grid names must match the enum's names in lower case: View.Side looks up "side".
    /// </summary>
    public Piece this[View view] => this[view.ToString().ToLowerInvariant()];

    public static GridFile Load(string file) => Loaded.GetOrAdd(file, static file => new GridFile(file));

    public Piece? Find(string name) => _pieces.GetValueOrDefault(name);

    private void ReadBlock(List<string> block)
    {
        // Columns are matched by their order between spaces, not by position, so a grid left out
        // of a row shifts the later ones left.
        var lines = block.ConvertAll(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        var pivot = lines[0][0].TrimStart('@').Split(',').Select(part => int.Parse(part, CultureInfo.InvariantCulture)).ToList();
        foreach (var (column, name) in lines[0].Skip(1).Index())
        {
            var rows = lines.Skip(1).Select(line => line.ElementAtOrDefault(column) ?? "").ToList();
            if (rows.FindIndex(row => row.Length != rows[0].Length) is >= 0 and var ragged)
                throw new FormatException($"{_file}.pixels: row {ragged + 1} of \"{name}\" is not as long as its first row.");

            _pieces.Add(name, Read(rows).Moved((-pivot[0], -pivot[1])));
        }
    }

    private static Piece Read(List<string> rows) => new(
        from row in rows.Index()
        from cell in row.Item.Index()
        where cell.Item != '.'
        select (new Spot(cell.Index, row.Index), cell.Item));
}
