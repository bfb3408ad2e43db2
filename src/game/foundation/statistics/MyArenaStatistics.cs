/*
 * Counts wins, losses and games played in the node passed in.
 */
using XQ.Storage;

namespace XQ.Model;

public sealed class MyArenaStatistics(MyStorageDictionary storage) : MyBaseStatistics(storage);
