using System.Text;
using XQ.Enums;
using XQ.Testing;

namespace XQ.Bench;

/// <summary>How often each scripted player beats each opponent, and whether the tuning keeps its promises.</summary>
internal static class BalanceBenchmark
{
    private const int MatchesPerPairing = 150;

    private static readonly (string Player, string Opponent, double Least, double Most)[] _promises =
    [
        ("newcomer", "first legacy", 0.65, 1),
        ("newcomer", "first chance", 0.7, 1),
        ("newcomer", "legacy 0", 0.5, 1),
        ("newcomer", "chance 0", 0.5, 1),
        ("puncher", "legacy 0.4", 0, 0.85),
        ("puncher", "chance 1", 0.35, 0.75),
        ("puncher", "chance 2", 0, 0.35),
        ("puncher", "plain", 0, 0.2),
        ("kicker", "chance 2", 0, 0.8),
        ("kicker", "plain", 0, 0.5),
        ("boxer", "chance 2", 0.35, 0.8),
        ("boxer", "plain", 0.1, 0.6),
        ("idle", "legacy 0", 0, 0),
        ("idle", "chance 0", 0, 0),
    ];

    /// <summary>The ratio is the number of broken promises.</summary>
    /// <param name="frameRate">The computer reacts in frames, so it is sharper at 60 than at 30.</param>
    public static Result Run(int frameRate)
    {
        using var sparring = new Sparring(frameRate);
        Dictionary<(string Player, string Opponent), Tally> table = [];
        foreach (var opponent in Opponent.All)
        {
            foreach (var player in ScriptedPlayer.All.Keys)
                table[(player, opponent.Name)] = Play(sparring, player, opponent);
        }

        var broken = _promises.Where(promise =>
            table[(promise.Player, promise.Opponent)].Won is var won && (won < promise.Least || won > promise.Most)).ToList();
        return new(broken.Count, Limit: 0, Print(table) + string.Concat(broken.Select(promise => $"\n    broken: {promise}")));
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
