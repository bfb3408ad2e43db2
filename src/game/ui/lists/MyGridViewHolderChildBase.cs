namespace XQ.UserInterface;

/// <summary>One cell of a recycled grid.</summary>
public class MyGridViewHolderChildBase : Component
{
    private Action<int>? _clickedAction;

    public required Button Button
    {
        get;
        init
        {
            field = value;
            value.ClickedEvent += () => _clickedAction?.Invoke(CurrentIndex);
        }
    }

    /// <summary>The item that the cell shows now, or -1.</summary>
    public int CurrentIndex { get; private set; } = -1;

    public void SetActive(bool active) => Owner.SetActive(active);

    public virtual void UpdateVisuals()
    {
    }

    internal void Initialize(int index, Action<int> clickedAction) => (CurrentIndex, _clickedAction) = (index, clickedAction);

    internal void Release() => (CurrentIndex, _clickedAction) = (-1, null);
}
