namespace XQ.UserInterface;

/// <summary>The root of one row of a recycled list.</summary>
public abstract class MyViewHolderBase : Component, IMyViewHolderInfo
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

    public int LastIndex { get; set; } = -1;

    public int CurrentIndex { get; set; } = -1;

    public ViewHolderStatus Status { get; set; }

    public bool IsHidden => !Rect.IsVisibleFrom();

    SceneObject IMyViewHolderInfo.ViewObject => Owner;

    UiRect IMyViewHolderInfo.RectTransform => Rect;

    /// <summary>Says what a click does from now on.</summary>
    public void Initialize(Action<MyViewHolderBase>? clickedAction) => _clickedAction = clickedAction;

    public virtual void UpdateVisuals()
    {
    }

    void IMyViewHolderInfo.Destroy() => Owner.Destroy();

    protected virtual void OnButtonClicked() => _clickedAction?.Invoke(this);
}
