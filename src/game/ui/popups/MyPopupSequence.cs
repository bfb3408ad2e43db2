/*
 * Holds waiting requests in a list that the manager pops from the front; each addition raises an
 * event on which the manager, while this sequence is active, pops at once.
 */
namespace XQ.Popups;

/// <summary>Requests that belong together. One that is added while the sequence runs opens at once, on top.</summary>
public class MyPopupSequence
{
    private readonly List<MyPopupRequestBase> _requestQueue = [];

    public event Action? QueueUpdatedEvent;

    public bool Disposed { get; private set; }

    public bool CanGoToNextPopup => _requestQueue.Count > 0;

    public virtual bool CanDispose => !CanGoToNextPopup;

    public void Add(MyPopupRequestBase? request)
    {
        if (request is null)
            return;

        request.ParentSequence = this;
        // With A waiting, adding B and then C, both marked for the front, gives the order C, B, A.
        _requestQueue.Insert(request.FrontOfQueue ? 0 : _requestQueue.Count, request);
        // Raised last, because the manager's handler pops from the list inside this call.
        QueueUpdatedEvent?.Invoke();
    }

    public MyPopupRequestBase? Pop()
    {
        if (_requestQueue is not [var front, ..])
            return null;

        _requestQueue.RemoveAt(0);
        return front;
    }

    public virtual void Dispose() => Disposed = true;
}
