/*
 * Adds AI match, forfeit and win streak counters to the three that the base class keeps. The
 * stored ones are read from the same node on construction and return to it in Serialize, while the
 * session counter starts at 0 with each new instance. Lookups try the counters here first and
 * leave the rest to the base class.
 */
using XQ.Enums;
using XQ.Storage;

namespace XQ.Model;

/// <summary>The player's record over all arenas and characters.</summary>
public sealed class MyProfileStatistics(MyStorageDictionary storage) : MyBaseStatistics(storage)
{
    public const string AIGamesPlayedKey = "AIGamesPlayed";
    public const string GamesForfeitedKey = "GamesForfeited";
    public const string CurrentConsecutiveAIMatchWinsKey = "CurrentConsecutiveAIMatchWins";
    public const string MaxConsecutiveAIMatchWinsKey = "MaxConsecutiveAIMatchWins";

    public MyTrackedIntStatistic AIMatchesPlayed { get; } =
        new(EMyTrackedStatistic.AIGamesPlayed, storage.Get(AIGamesPlayedKey, 0));

    public MyTrackedIntStatistic GamesForfeited { get; } =
        new(EMyTrackedStatistic.GamesForfeited, storage.Get(GamesForfeitedKey, 0));

    public MyTrackedIntStatistic CurrentConsecutiveAIMatchWins { get; } =
        new(EMyTrackedStatistic.CurrentConsecutiveAIMatchWins, storage.Get(CurrentConsecutiveAIMatchWinsKey, 0));

    public MyTrackedIntStatistic HighestConsecutiveAIMatchWins { get; } =
        new(EMyTrackedStatistic.MaxConsecutiveAIMatchWins, storage.Get(MaxConsecutiveAIMatchWinsKey, 0));

    /// <summary>Since the profile was loaded; never stored.</summary>
    public MyTrackedIntStatistic AIMatchesPlayedThisSession { get; } = new(EMyTrackedStatistic.AIGamesPlayedThisSession, 0);

    /// <summary>
    /// Extends the streak and lifts the record once the streak passes it. With a streak of 4 and a
    /// record of 4, both become 5; after a clear, the next win gives a streak of 1 and the record
    /// stays 5. The played and won counters are not touched, so they need their own calls.
    /// </summary>
    public void CountConsecutiveAIWin()
    {
        CurrentConsecutiveAIMatchWins.Add(1);
        if (HighestConsecutiveAIMatchWins.Value < CurrentConsecutiveAIMatchWins.Value)
            HighestConsecutiveAIMatchWins.Set(CurrentConsecutiveAIMatchWins.Value);
    }

    /// <summary>
    /// Ends the streak but keeps the record.
    /// </summary>
    public void ClearConsecutiveAIWins() => CurrentConsecutiveAIMatchWins.Set(0);

    /// <summary>
    /// Unmatched statistics fall through to the base lookup, which logs an error and returns null
    /// if it has no counter either.
    /// </summary>
    public override MyTrackedIntStatistic? StatisticToInstance(EMyTrackedStatistic statistic) => statistic switch
    {
        EMyTrackedStatistic.AIGamesPlayed => AIMatchesPlayed,
        EMyTrackedStatistic.GamesForfeited => GamesForfeited,
        EMyTrackedStatistic.CurrentConsecutiveAIMatchWins => CurrentConsecutiveAIMatchWins,
        EMyTrackedStatistic.MaxConsecutiveAIMatchWins => HighestConsecutiveAIMatchWins,
        EMyTrackedStatistic.AIGamesPlayedThisSession => AIMatchesPlayedThisSession,
        _ => base.StatisticToInstance(statistic),
    };

    public override void Serialize()
    {
        // Without this call, games won, lost and played would not be written.
        base.Serialize();
        Storage.Set(AIGamesPlayedKey, AIMatchesPlayed.Value);
        Storage.Set(GamesForfeitedKey, GamesForfeited.Value);
        Storage.Set(CurrentConsecutiveAIMatchWinsKey, CurrentConsecutiveAIMatchWins.Value);
        Storage.Set(MaxConsecutiveAIMatchWinsKey, HighestConsecutiveAIMatchWins.Value);
    }
}
