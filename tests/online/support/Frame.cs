using System.Globalization;
using System.Numerics;

namespace XQ.Online.Tests;

/// <summary>One line of a player's trace: his own fighter, and his opponent as he sees him.</summary>
/// <param name="Model">Where his opponent's copy in the model stands, which is what he would see without any drawing ahead.</param>
/// <param name="Ping">The round trip as his game measures it, in milliseconds.</param>
/// <param name="Burst">The burst on the opponent: "none", "hit" or "block"; and its frame, which falls when it starts again.</param>
internal sealed record Frame(
    double Seconds, Vector2 Own, Vector2 Drawn, bool Flinch, bool Impact, int Touches, int OpponentHealth, Vector2 Model,
    double Ping, string Phase, bool Stunned, bool KnockedBack, string Burst, int BurstFrame)
{
    public static Frame[] Read(string path) => [.. File.ReadLines(path).Where(line => !line.StartsWith('s')).Select(Parse)];

    /// <summary>The same seconds of two players' traces: one's truth, and the other's picture of it.</summary>
    public static (Frame[] Truth, Frame[] Picture) Match(string truthPath, string picturePath)
    {
        var seen = Read(picturePath).ToDictionary(frame => frame.Seconds);
        var both = Read(truthPath).Where(frame => seen.ContainsKey(frame.Seconds)).ToArray();
        return (both, [.. both.Select(frame => seen[frame.Seconds])]);
    }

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
            int.Parse(cells[8], CultureInfo.InvariantCulture),
            new(Cell(9), Cell(10)),
            Cell(11),
            cells[12],
            cells[13] == "1",
            cells[14] == "1",
            cells[15],
            int.Parse(cells[16], CultureInfo.InvariantCulture));
    }
}
