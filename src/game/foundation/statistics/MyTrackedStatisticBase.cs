using XQ.Enums;

namespace XQ.Model;

/// <summary>A statistic that can be watched. It raises its events on every write, also when the value stays the same.</summary>
public abstract class MyTrackedStatisticBase(EMyTrackedStatistic statistic)
{
    public enum TrackedStatType
    {
        Int,
    }

    public event Action? TrackedStatisticChangedEvent;

    public event Action<MyTrackedStatisticBase>? TrackedStatisticChangedInstanceEvent;

    public EMyTrackedStatistic Statistic { get; } = statistic;

    public abstract TrackedStatType StatType { get; }

    protected void FireTrackedStatisticChangedEvent() => TrackedStatisticChangedEvent?.Invoke();

    protected void FireTrackedStatisticChangedInstanceEvent() => TrackedStatisticChangedInstanceEvent?.Invoke(this);
}
