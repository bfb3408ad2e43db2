/*
 * Holds an integer counter whose changes go through Set, so Add and Remove notify listeners too.
 */
using XQ.Enums;

namespace XQ.Model;

public sealed class MyTrackedIntStatistic(EMyTrackedStatistic statistic, int value) : MyTrackedStatisticBase(statistic)
{
    public override TrackedStatType StatType => TrackedStatType.Int;

    public int Value { get; private set; } = value;

    public void Add(int amount) => Set(Value + amount);

    public void Remove(int amount) => Set(Value - amount);

    public void Set(int value)
    {
        // Assigned before the events fire, so that handlers read the new value.
        Value = value;
        FireTrackedStatisticChangedEvent();
        FireTrackedStatisticChangedInstanceEvent();
    }
}
