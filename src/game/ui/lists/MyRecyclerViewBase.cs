namespace XQ.UserInterface;

/// <summary>A scrolling list or grid, whatever its rows are. It stands on the same object as its scroll view.</summary>
public abstract class MyRecyclerViewBase : Component
{
    public Axis ScrollOrientation { get; init; } = Axis.Vertical;

    /// <summary>Grows from the bottom, or from the right.</summary>
    public bool IsReverse { get; init; }

    /// <summary>The gap between two rows.</summary>
    public float Spacing { get; init; } = 2;

    /// <inheritdoc cref="ScrollView.DecelerationRate"/>
    public float DecelerationRate { get; init; } = ScrollView.UsualDecelerationRate;

    /// <summary>How many rows that have just left the range stay as they are, in case they come back.</summary>
    public int CacheSize { get; init; } = 2;

    /// <summary>How many spare rows are kept. With a screenful, even a jump of the scroll bar builds no new ones.</summary>
    public int PoolSize { get; init; } = 24;

    public abstract int ItemCount { get; }

    public ScrollView ScrollView => field ??= Owner.Get<ScrollView>() ?? Owner.Add(new ScrollView());

    /// <summary>Whether there is more than fits.</summary>
    public bool ScrollEnabled => ScrollView.CanScroll;

    /// <summary>From 0 at the first item to 1 at the last.</summary>
    public float CurrentScrollPosition => ScrollView.ScrollPercentage;

    /// <summary>Destroys every row. The list can be initialized again.</summary>
    public abstract void Release();
}
