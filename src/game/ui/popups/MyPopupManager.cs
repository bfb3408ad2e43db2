namespace XQ.Popups;

/// <summary>
/// The one queue of popups. It runs a sequence at a time, first come first served, and knows only requests: each scene's
/// popup host shows them, so a request outlives the scene that it was made in.
/// </summary>
public sealed class MyPopupManager
{
    private readonly Queue<MyPopupSequence> _popupSequenceQueue = new();
    private readonly List<MyPopupRequestBase> _openPopupRequests = [];
    private MyPopupSequence? _activePopupSequence;

    /// <summary>A request has gone on top of the open ones.</summary>
    public event Action? ActivePopupChangedEvent;

    /// <summary>The argument says whether to skip the animation.</summary>
    public event Action<bool>? RequestCloseAllOpenPopupsEvent;

    /// <summary>From the bottom to the top.</summary>
    public IReadOnlyList<MyPopupRequestBase> OpenPopupRequests => _openPopupRequests;

    public MyPopupRequestBase? TopPopupRequest => _openPopupRequests.LastOrDefault();

    /// <summary>Shows the request when everything that was asked for before it has been closed.</summary>
    public void RequestPopup(MyPopupRequestBase? request)
    {
        if (request is null)
            return;

        var sequence = new MyPopupSequence();
        sequence.Add(request);
        RequestSequence(sequence);
    }

    public void RequestSequence(MyPopupSequence sequence)
    {
        _popupSequenceQueue.Enqueue(sequence);
        TryAdvancePopup();
    }

    /// <summary>Shows the request at once, on top of whatever is open.</summary>
    public void RequestInActiveSequence(MyPopupRequestBase? request)
    {
        if (_activePopupSequence is null)
            RequestPopup(request);
        else
            _activePopupSequence.Add(request);
    }

    public void PopupClosing(MyPopupRequestBase request)
    {
        _openPopupRequests.Remove(request);
        TryAdvancePopup();
    }

    public void PopupClosed() => TryAdvancePopup();

    /// <summary>Closes what is open. What is still queued stays, and opens as the others close.</summary>
    public void TryCloseOpenPopups(bool instant)
    {
        _openPopupRequests.Clear();
        RequestCloseAllOpenPopupsEvent?.Invoke(instant);

        // If no popup was showing those requests, none reports its closing, and the queue would stand still.
        if (_openPopupRequests.Count == 0)
            TryAdvancePopup();
    }

    private void TryAdvancePopup()
    {
        while (_openPopupRequests.Count == 0 && _activePopupSequence is null or { Disposed: true } or { CanDispose: true })
        {
            EndSequence();
            if (!_popupSequenceQueue.TryDequeue(out _activePopupSequence))
                return;
            _activePopupSequence.QueueUpdatedEvent += TryAdvancePopup;
        }

        if (_activePopupSequence?.Pop() is not { } request)
            return;

        _openPopupRequests.Add(request);
        ActivePopupChangedEvent?.Invoke();
    }

    private void EndSequence()
    {
        _activePopupSequence?.QueueUpdatedEvent -= TryAdvancePopup;
        _activePopupSequence?.Dispose();
    }
}
