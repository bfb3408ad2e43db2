/*
 * Keeps a cell's item and click action together, so that rebinding or releasing the cell replaces
 * both at once.
 */
namespace XQ.UserInterface;

/// <summary>One cell of a recycled grid.</summary>
public class MyGridViewHolderChildBase : Component, IMyGridViewHolderChild
{
    private Action<IMyGridViewHolderChild>? _clickedAction;

    public required Button Button
    {
        get;
        init
        {
            field = value;
            // Subscribed once, and the action is looked up at each click: rebinding adds no second
            // handler, and a released cell ignores clicks.
            value.ClickedEvent += () => _clickedAction?.Invoke(this);
        }
    }

    public int CurrentIndex { get; private set; } = -1;

    public void Initialize(int index, Action<IMyGridViewHolderChild> clickedAction) =>
        (CurrentIndex, _clickedAction) = (index, clickedAction);

    public void Release() => (CurrentIndex, _clickedAction) = (-1, null);

    public void SetActive(bool active) => Owner.SetActive(active);

    public virtual void UpdateVisuals()
    {
    }
}
