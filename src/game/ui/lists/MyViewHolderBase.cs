namespace XQ.UserInterface;

/// <summary>The root of one row of a recycled list.</summary>
public abstract class MyViewHolderBase : Component
{
    private Action<MyViewHolderBase>? _clickedAction;

    /// <summary>The row's click area, if it has one.</summary>
    public Button? Button
    {
        get;
        init
        {
            field = value;
            value?.ClickedEvent += OnButtonClicked;
        }
    }

    /// <summary>The position in the list that the row shows now.</summary>
    public int CurrentIndex { get; internal set; } = -1;

    /// <summary>Says what a click does from now on.</summary>
    public void Initialize(Action<MyViewHolderBase>? clickedAction) => _clickedAction = clickedAction;

    public virtual void UpdateVisuals()
    {
    }

    internal bool IsWithin(int first, int last) => first <= CurrentIndex && CurrentIndex <= last;

    protected virtual void OnButtonClicked() => _clickedAction?.Invoke(this);
}
