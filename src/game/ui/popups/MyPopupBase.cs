using XQ.Enums;
using XQ.Utils;

namespace XQ.Popups;

/// <summary>A dialog. A scene has one of each class, which shows one request at a time and is reused for the next.</summary>
public abstract class MyPopupBase : Component
{
    public const float TweenTime = 0.25f;

    private const float ClosedScale = 0.1f;

    private MyPopupRequestBase? _lastOpenRequest;
    private Routine? _tweenRoutine;
    private Tween? _activeTweener;

    public event Action<MyPopupBase>? PopupClosingEvent;

    public event Action<MyPopupBase>? PopupClosedEvent;

    /// <summary>From the end of the opening animation to the end of the closing one.</summary>
    public bool IsOpen { get; private set; }

    public bool Opening { get; private set; }

    public bool Closing { get; private set; }

    /// <summary>The sequence of the last request. What is added to it opens on top of this popup.</summary>
    public MyPopupSequence? ParentSequence => _lastOpenRequest?.ParentSequence;

    /// <summary>Set by <see cref="Initialize"/>, which only <see cref="Release"/> may come before.</summary>
    protected MyModel Model { get; private set; } = null!;

    private MyPopupFrame Frame => field ??= Owner.Get<MyPopupFrame>()
        ?? throw new InvalidOperationException($"{GetType().Name} has no frame.");

    public virtual void Initialize(MyModel model)
    {
        Model = model;
        Frame.SetShown(false);
        Frame.CloseButton?.ClickedEvent += OnCloseClicked;
    }

    /// <summary>Runs when the popup is destroyed, whether or not it was ever initialized.</summary>
    public virtual void Release()
    {
        Frame.CloseButton?.ClickedEvent -= OnCloseClicked;
        StopAnimation();
    }

    public virtual void Open(MyPopupRequestBase request)
    {
        StopAnimation();
        (_lastOpenRequest, Opening, Closing) = (request, true, false);

        // A field behind this popup would otherwise go on taking the keys.
        InputField.Focused?.Unfocus();
        ShowCloseButton(request.CanBeClosed);
        Frame.Scale = 0;
        Frame.ViewContainer.Interactive = true;
        Frame.SetShown(true);
        StartRoutine(OpenTweener(), out _tweenRoutine);
        request.OpenAction?.Invoke();
    }

    /// <summary>Does nothing to a popup that is closed; one that is already closing can only be hurried.</summary>
    public virtual void Close(bool instant)
    {
        if (Closing)
        {
            if (instant)
                Closed();
        }
        else if (Opening || IsOpen)
        {
            BeginClosing(instant);
        }
    }

    /// <summary>The request that opened the popup last.</summary>
    protected T? GetRequest<T>() where T : MyPopupRequestBase => _lastOpenRequest as T;

    protected void ShowCloseButton(bool show) => Frame.CloseButton?.Owner.SetActive(show);

    /// <summary>Opens another popup at once, over this one.</summary>
    protected void OpenOnTop(MyPopupRequestBase request) => ParentSequence?.Add(request);

    protected virtual void OnCloseClicked() => Close(instant: false);

    protected virtual IEnumerator<Wait> OpenTweener()
    {
        yield return ScaleTo(1);
        Opened();
    }

    protected virtual IEnumerator<Wait> CloseTweener()
    {
        yield return ScaleTo(ClosedScale);
        Closed();
    }

    protected virtual void Opened() => (Opening, IsOpen) = (false, true);

    protected virtual void Closed()
    {
        StopAnimation();
        Frame.SetShown(false);
        (IsOpen, Closing) = (false, false);

        // Whatever the action does, the queue has to hear that this popup is free.
        Guard.Run(_lastOpenRequest?.ClosedAction);
        PopupClosedEvent?.Invoke(this);
    }

    protected override void OnDestroyed() => Release();

    private void BeginClosing(bool instant)
    {
        StopAnimation();
        (Opening, Closing) = (false, true);

        // Or the second half of a double click would pay, or charge, once more.
        Frame.ViewContainer.Interactive = false;
        MySoundManager.Instance?.PlaySFX(EMyAudioClip.PopupClose);
        PopupClosingEvent?.Invoke(this);

        // The popup that opened in this one's place may have closed everything.
        if (!Closing)
            return;

        if (instant)
            Closed();
        else
            StartRoutine(CloseTweener(), out _tweenRoutine);
    }

    private Wait ScaleTo(float scale)
    {
        var from = Frame.Scale;
        _activeTweener = new Tween(Owner, TweenTime, share => Frame.Scale = float.Lerp(from, scale, share));
        return Wait.Until(_activeTweener.CompletedEx);
    }

    private void StopAnimation()
    {
        _activeTweener?.Complete();
        _tweenRoutine?.Stop();
    }
}
