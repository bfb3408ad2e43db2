namespace XQ.Popups;

/// <summary>The popups of one scene: shows the manager's requests on them, and reports back when they close.</summary>
public sealed class MyPopupManagerView : Component
{
    private readonly Dictionary<Type, MyPopupBase> _popupDictionary = [];
    private readonly Dictionary<MyPopupBase, MyPopupRequestBase> _openPopupsDictionary = [];
    private MyHUDRegionManager _hudRegionManager = null!;
    private MyPopupManager? _popupManager;

    /// <summary>Of two popups of one class, only the first is used.</summary>
    public required IReadOnlyList<MyPopupBase> Popups { get; init; }

    public void Initialize(MyModel model, MyHUDRegionManager hudRegionManager, MyPopupManager popupManager)
    {
        (_hudRegionManager, _popupManager) = (hudRegionManager, popupManager);
        popupManager.ActivePopupChangedEvent += ShowTopRequest;
        popupManager.RequestCloseAllOpenPopupsEvent += CloseAll;

        foreach (var popup in Popups.DistinctBy(popup => popup.GetType()))
        {
            popup.Initialize(model);
            popup.PopupClosingEvent += OnPopupClosing;
            popup.PopupClosedEvent += OnPopupClosed;
            _popupDictionary.Add(popup.GetType(), popup);
        }

        ShowTopRequest();
    }

    public MyPopupBase? GetPopup(MyPopupRequestBase request) => _popupDictionary.GetValueOrDefault(request.PopupType);

    protected override void OnDestroyed()
    {
        _popupManager?.ActivePopupChangedEvent -= ShowTopRequest;
        _popupManager?.RequestCloseAllOpenPopupsEvent -= CloseAll;

        // The requests go on to the next scene, where other popups will ask for their regions.
        foreach (var popup in _openPopupsDictionary.Keys)
            _hudRegionManager.ResetByRequester(popup);
    }

    // The pair is recorded before opening, because a popup may close again inside its own Open.
    private void ShowTopRequest()
    {
        if (_popupManager?.TopPopupRequest is not { } request
            || GetPopup(request) is not { } popup
            || !_openPopupsDictionary.TryAdd(popup, request))
            return;

        if (request.HideHUDRegions is { } hidden)
            _hudRegionManager.RequestHide(hidden, popup);
        if (request.ShowOverrideHUDRegions is { } shown)
            _hudRegionManager.RequestShow(shown, popup);

        popup.Owner.BringToFront();
        popup.Open(request);
    }

    private void OnPopupClosing(MyPopupBase popup)
    {
        if (_openPopupsDictionary.TryGetValue(popup, out var request))
            _popupManager?.PopupClosing(request);
    }

    private void OnPopupClosed(MyPopupBase popup)
    {
        _hudRegionManager.ResetByRequester(popup);
        if (_openPopupsDictionary.Remove(popup))
            _popupManager?.PopupClosed();
        ShowTopRequest();
    }

    // Closing one popup opens the next, which is not among those that were meant.
    private void CloseAll(bool instant)
    {
        foreach (var (popup, request) in _openPopupsDictionary.ToArray())
        {
            if (_openPopupsDictionary.GetValueOrDefault(popup) == request)
                popup.Close(instant);
        }
    }
}
