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
    public int CurrentIndex { get; private set; } = -1;

    /// <summary>The position that it showed before it was reused.</summary>
    public int LastIndex { get; private set; } = -1;

    public ViewHolderStatus Status { get; internal set; }

    public bool IsHidden => !Rect.IsVisibleFrom();

    /// <summary>Says what a click does from now on.</summary>
    public void Initialize(Action<MyViewHolderBase>? clickedAction) => _clickedAction = clickedAction;

    public virtual void UpdateVisuals()
    {
    }

    internal void Assign(int position)
    {
        (LastIndex, CurrentIndex) = (CurrentIndex < 0 ? position : CurrentIndex, position);
        Status = ViewHolderStatus.Scrap;
        Owner.Name = $"{position}";
    }

    internal bool IsWithin(int first, int last) => first <= CurrentIndex && CurrentIndex <= last;

    protected virtual void OnButtonClicked() => _clickedAction?.Invoke(this);
}
