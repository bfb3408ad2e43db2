namespace XQ.View;

/// <summary>Ties a scroll bar to what it scrolls. Its handle shows only while there is more than fits.</summary>
public sealed class MyXQScrollBar : Component
{
    public required ScrollBar ScrollBar { get; init; }

    public required ScrollView ScrollView { get; init; }

    private bool ShowHandle => ScrollView.CanScroll;

    protected override void OnCreated() => ScrollBar.DraggedEvent += OnDragged;

    protected override void OnUpdate()
    {
        ScrollBar.Handle.SetActive(ShowHandle);
        ScrollBar.Value = ScrollView.ScrollPercentage;
    }

    private void OnDragged(float share)
    {
        ScrollView.StopMovement();
        ScrollView.ScrollPercentage = share;
    }
}
