using System.Globalization;
using System.Numerics;

namespace XQ.Online.Tests;

/// <summary>One line of a player's trace: his own fighter, and his opponent as he sees him.</summary>
internal sealed record Frame(
    double Seconds, Vector2 Own, Vector2 Drawn, bool Flinch, bool Impact, int Touches, int OpponentHealth)
{
    public static Frame[] Read(string path) => [.. File.ReadLines(path).Where(line => !line.StartsWith('s')).Select(Parse)];

    private static Frame Parse(string line)
    {
        var cells = line.Split(',');
        float Cell(int i) => float.Parse(cells[i], CultureInfo.InvariantCulture);
        return new(
            double.Parse(cells[0], CultureInfo.InvariantCulture),
            new(Cell(1), Cell(2)),
            new(Cell(3), Cell(4)),
            cells[5] == "1",
            cells[6] == "1",
            int.Parse(cells[7], CultureInfo.InvariantCulture),
            int.Parse(cells[8], CultureInfo.InvariantCulture));
    }
}
