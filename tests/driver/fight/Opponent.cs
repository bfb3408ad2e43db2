namespace XQ.Testing;

/// <summary>A computer opponent, by the circumstances in which the game would choose it.</summary>
/// <param name="WinningStreak">The player's, against the computer.</param>
/// <param name="IsFirstMatch">The first since the game was started, in which the computer goes easy on a loser.</param>
public sealed record Opponent(string Name, bool IsLegacy, float Difficulty, int WinningStreak = 0, bool IsFirstMatch = false)
{
    public static IReadOnlyList<Opponent> All { get; } =
    [
        new("first legacy", IsLegacy: true, 0, IsFirstMatch: true),
        new("first chance", IsLegacy: false, 0, IsFirstMatch: true),
        new("legacy 0", IsLegacy: true, 0),
        new("legacy 0.2", IsLegacy: true, 0.2f),
        new("legacy 0.4", IsLegacy: true, 0.4f),
        new("chance 0", IsLegacy: false, 0),
        new("chance 0.5", IsLegacy: false, 0.5f),
        new("chance 1", IsLegacy: false, 1),
        new("chance 1.5", IsLegacy: false, 1.5f),
        new("chance 2", IsLegacy: false, 2),
        new("plain", IsLegacy: false, 2, WinningStreak: 100),
    ];

    public static Opponent Named(string name) => All.Single(opponent => opponent.Name == name);
}
