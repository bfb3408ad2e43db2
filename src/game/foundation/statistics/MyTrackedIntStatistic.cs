using XQ.Enums;

namespace XQ.Model;

/// <summary>A counter that can be watched. It raises its events on every write, also when the value stays the same.</summary>
public sealed class MyTrackedIntStatistic(EMyTrackedStatistic statistic, int value)
{
    public event Action? TrackedStatisticChangedEvent;

    public event Action<MyTrackedIntStatistic>? TrackedStatisticChangedInstanceEvent;

    public EMyTrackedStatistic Statistic { get; } = statistic;

    public int Value { get; private set; } = value;

    public void Add(int amount) => Set(Value + amount);

    public void Remove(int amount) => Set(Value - amount);

    public void Set(int value)
    {
        Value = value;
        TrackedStatisticChangedEvent?.Invoke();
        TrackedStatisticChangedInstanceEvent?.Invoke(this);
    }
}
