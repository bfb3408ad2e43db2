using XQ.Codec;
using XQ.Model;

namespace XQ.Storage;

/// <summary>
/// Every class that a save tree may hold, each after the classes of its members.
/// Names and member order are the file format: changing one makes existing saves unreadable.
/// </summary>
public static class MySaveRecords
{
    public static RecordTable CreateTable()
    {
        var table = new RecordTable();
        MyEconomyRecords.AddTo(table);
        MyFriend.AddTo(table);
        MyLeaderboardsEntry.AddTo(table);
        MyMatchReport.AddTo(table);
        MyTimedOpponentRegistrar.AddTo(table);
        return table;
    }
}
