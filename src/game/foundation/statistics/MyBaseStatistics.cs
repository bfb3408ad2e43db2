/*
 * Reads three counters from a storage node on construction and writes them back only in Serialize.
 * In between they live in memory, so a change that is not serialized is missing from the node.
 * Derived classes can widen both the lookup and the writing.
 */
using XQ.Enums;
using XQ.Storage;

namespace XQ.Model;

/// <summary>Games won, lost and played, kept in one node of the player's save.</summary>
public abstract class MyBaseStatistics(MyStorageDictionary storage)
{
    /// <summary>
    /// The keys are part of the save: under a changed key, an existing count would load as 0.
    /// </summary>
    public const string GamesWonKey = "GamesWon";
    public const string GamesLostKey = "GamesLost";
    public const string GamesPlayedKey = "GamesPlayed";

    public MyTrackedIntStatistic GamesPlayed { get; } = new(EMyTrackedStatistic.GamesPlayed, storage.Get(GamesPlayedKey, 0));

    public MyTrackedIntStatistic GamesWon { get; } = new(EMyTrackedStatistic.GamesWon, storage.Get(GamesWonKey, 0));

    public MyTrackedIntStatistic GamesLost { get; } = new(EMyTrackedStatistic.GamesLost, storage.Get(GamesLostKey, 0));

    protected MyStorageDictionary Storage { get; } = storage;

    /// <summary>
    /// A statistic without a counter here, such as WinLoseRatio, is logged as an error and gives
    /// null.
    /// </summary>
    public virtual MyTrackedIntStatistic? StatisticToInstance(EMyTrackedStatistic statistic)
    {
        var counter = statistic switch
        {
            EMyTrackedStatistic.GamesWon => GamesWon,
            EMyTrackedStatistic.GamesLost => GamesLost,
            EMyTrackedStatistic.GamesPlayed => GamesPlayed,
            _ => null,
        };
        if (counter is null)
            Log.Error($"[BaseStatistics]: Invalid lookup for stat {statistic}!");
        return counter;
    }

    /// <summary>
    /// Updates the node in memory; the disk is reached by MyStorageController.WriteDataToDisk.
    /// </summary>
    public virtual void Serialize()
    {
        Storage.Set(GamesWonKey, GamesWon.Value);
        Storage.Set(GamesLostKey, GamesLost.Value);
        Storage.Set(GamesPlayedKey, GamesPlayed.Value);
    }
}
