namespace XQ.Enums;

/// <summary>Arenas and characters count only the first three. The ratio is a label, and has no counter.</summary>
public enum EMyTrackedStatistic
{
    GamesWon = 0,
    GamesLost = 1,
    GamesPlayed = 2,
    WinLoseRatio = 3,
    AIGamesPlayed = 4,
    GamesForfeited = 5,
    CurrentConsecutiveAIMatchWins = 6,
    MaxConsecutiveAIMatchWins = 7,
    AIGamesPlayedThisSession = 8,
}
