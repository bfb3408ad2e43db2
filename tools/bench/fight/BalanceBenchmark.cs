using System.Text;
using XQ.Enums;
using XQ.Testing;

namespace XQ.Bench;

/// <summary>How often each scripted player beats each opponent, and whether the tuning keeps its promises.</summary>
internal static class BalanceBenchmark
{
    private const int MatchesPerPairing = 150;

    /// <summary>The most that the frame rate may change the share of matches won in a pairing of the goal.</summary>
    private const double MostFrameRateDifference = 0.1;

    private static readonly string[] _strongestMinds = ["legacy 0.4", "chance 2", "plain"];

    private static readonly int[] _frameRates = [30, 60];

    // The goal: a newcomer still wins three first matches in four, and at its strongest no mind loses more than one match
    // in three to a player who only punches or only kicks.
    private static readonly (string Player, string Opponent, double Least, double Most)[] _goal =
    [
        ("newcomer", "first legacy", 0.75, 1),
        ("newcomer", "first chance", 0.75, 1),
        .. _strongestMinds.SelectMany(mind => new[] { ("puncher", mind, 0.0, 1 / 3.0), ("kicker", mind, 0.0, 1 / 3.0) }),
    ];

    private static readonly (string Player, string Opponent, double Least, double Most)[] _promises =
    [
        .. _goal,
        ("newcomer", "legacy 0", 0.5, 1),
        ("newcomer", "chance 0", 0.5, 1),
        ("puncher", "chance 1", 0.35, 0.75),
        ("boxer", "chance 2", 0.2, 0.8),
        ("idle", "legacy 0", 0, 0),
        ("idle", "chance 0", 0, 0),
    ];

    /// <summary>
    /// Plays every pairing at 30 and at 60 frames a second. The ratio is the number of broken promises: the shares above
    /// at either frame rate, and the pairings of the goal agreeing between the two.
    /// </summary>
    public static Result Run()
    {
        var tables = _frameRates.ToDictionary(frameRate => frameRate, Play);
        var broken = tables.SelectMany(table => _promises
                .Where(promise => table.Value[(promise.Player, promise.Opponent)].Won is var won
                    && (won < promise.Least || won > promise.Most))
                .Select(promise => $"at {table.Key} fps: {promise}"))
            .Concat(_goal
                .Where(pairing => Math.Abs(
                    tables[30][(pairing.Player, pairing.Opponent)].Won - tables[60][(pairing.Player, pairing.Opponent)].Won)
                    > MostFrameRateDifference)
                .Select(pairing => $"{pairing.Player} against {pairing.Opponent}: 30 and 60 fps differ by more than 10 points"))
            .ToList();
        var details = string.Concat(tables.Select(table => $"\n  at {table.Key} fps, {Print(table.Value)}"));
        return new(broken.Count, Limit: 0, details + string.Concat(broken.Select(promise => $"\n    broken {promise}")));
    }

    /// <param name="frameRate">The computer reacts in frames, so it is sharper at 60 than at 30.</param>
    private static Dictionary<(string Player, string Opponent), Tally> Play(int frameRate)
    {
        using var sparring = new Sparring(frameRate);
        Dictionary<(string Player, string Opponent), Tally> table = [];
        foreach (var opponent in Opponent.All)
        {
            foreach (var player in ScriptedPlayer.All.Keys)
                table[(player, opponent.Name)] = Play(sparring, player, opponent);
        }

        return table;
    }

    private static Tally Play(Sparring sparring, string player, Opponent opponent)
    {
        var matches = Enumerable.Range(1, MatchesPerPairing).Select(seed =>
        {
            sparring.Start(opponent, seed, seed % 2 == 0 ? Sparring.Gym : Sparring.MainEvent);
            var outcome = sparring.Fight(ScriptedPlayer.All[player](seed));
            return (Outcome: outcome, Seconds: sparring.Match.GameState.UnscaledMatchTime);
        }).ToList();
        return new(Share(EMyMatchOutcome.Winner), Share(EMyMatchOutcome.Loser), matches.Average(match => match.Seconds));

        double Share(EMyMatchOutcome outcome) => matches.Count(match => match.Outcome == outcome) / (double)matches.Count;
    }

    private static string Print(Dictionary<(string Player, string Opponent), Tally> table)
    {
        var text = new StringBuilder($"{table.Count * MatchesPerPairing:N0} matches: % won / % lost, mean length\n");
        text.Append(new string(' ', 16)).AppendJoin("", ScriptedPlayer.All.Keys.Select(player => $"{player,18}"));
        foreach (var opponent in Opponent.All)
        {
            var cells = ScriptedPlayer.All.Keys.Select(player => $"{table[(player, opponent.Name)],18}");
            text.Append("\n    ").Append(opponent.Name.PadRight(12)).AppendJoin("", cells);
        }

        return text.ToString();
    }

    private sealed record Tally(double Won, double Lost, double Seconds)
    {
        public override string ToString() => $"{Won * 100,3:0} /{Lost * 100,3:0} {Seconds,3:0} s";
    }
}
