using XQ.Properties;
using XQ.Utils;

namespace XQ.Model;

/// <summary>The opponent of one series of rematches, with a record like the player's and a strength that adapts.</summary>
public sealed class MyAIProfileData : MyBaseProfileData
{
    /// <summary>Of every computer opponent.</summary>
    public const string PlayerID = "XQAI";

    private const int MatchAmountAIWillAdaptDifficulty = 1;
    private const int MatchAmountAIWillAdaptDifficultyPersistent = 5;
    private const int RecordDeviation = 10;
    private const float DifficultyPerLossInARow = 0.25f;
    private const float DifficultyPerWinBehind = 0.15f;
    private const float MaxDifficulty = 2;

    private int _newLossesAgainstPlayer;

    public MyAIProfileData(MyProfileData player, MyAIProfileDefinition definition)
    {
        Nickname = definition.NickName;
        CharacterStringIdentifier = definition.CharacterStringIdentifier;
        HatStringIdentifier = definition.HatStringIdentifier;
        ArenaStringIdentifier = definition.ArenaStringIdentifier;
        CrowdStringIdentifier = definition.CrowdStringIdentifier;
        TotalWins = MyXQStatsUtils.GetRandomStatAround(player.Statistics.GamesWon.Value, RecordDeviation);
        TotalLosses = MyXQStatsUtils.GetRandomStatAround(player.Statistics.GamesLost.Value, RecordDeviation);
        TwoLetterISOCountryCode = definition.TwoLetterISOIdentifier;
        RecalculateStats(player);
    }

    /// <summary>From 0 to 2.</summary>
    public float Difficulty { get; private set; }

    public int TotalWins { get; private set; }

    public int TotalLosses { get; private set; }

    public void OverrideDifficulty(float difficulty) => Difficulty = difficulty;

    public void RegisterWin() => (TotalWins, _newLossesAgainstPlayer) = (TotalWins + 1, 0);

    public void RegisterLoss() => (TotalLosses, _newLossesAgainstPlayer) = (TotalLosses + 1, _newLossesAgainstPlayer + 1);

    /// <summary>A newcomer meets the easiest opponent, and so does anyone in their first match since starting the game.</summary>
    public void RecalculateStats(MyProfileData player)
    {
        var statistics = player.Statistics;
        var isWarmedUp = statistics.AIMatchesPlayed.Value >= MatchAmountAIWillAdaptDifficultyPersistent
            && statistics.AIMatchesPlayedThisSession.Value >= MatchAmountAIWillAdaptDifficulty;
        Difficulty = isWarmedUp ? DifficultyAgainst(statistics.GamesWon.Value) : 0;
    }

    /// <summary>It lives up to a better record than the player's, and tries harder when it lags behind or keeps losing.</summary>
    private float DifficultyAgainst(int playerWins)
    {
        var lead = (TotalWins + 1f) / (playerWins + 1f) - 1;
        var catchUp = Math.Max(0, playerWins - TotalWins) * DifficultyPerWinBehind;
        return Math.Clamp(lead + catchUp + _newLossesAgainstPlayer * DifficultyPerLossInARow, 0, MaxDifficulty);
    }
}
