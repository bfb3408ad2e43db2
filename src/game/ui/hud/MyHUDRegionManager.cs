using XQ.Enums;
using Requests = System.Collections.Generic.Dictionary<XQ.Enums.EMyHUDRegion, System.Collections.Generic.HashSet<object>>;

namespace XQ;

/// <summary>
/// Counts who wants which regions hidden and who wants them shown, so that popups and tutorials need not know of each
/// other. A request on a union of regions counts for every region in it.
/// </summary>
public sealed class MyHUDRegionManager
{
    private readonly Requests _regionHideRequests = [];
    private readonly Requests _regionShowRequests = [];

    public event Action? HUDRegionShowHideRequestsUpdatedEvent;

    /// <summary>If anyone has ever asked to hide exactly this value, it only withdraws the requester's own request.</summary>
    public void RequestShow(EMyHUDRegion region, object requester) =>
        Request(region, requester, _regionShowRequests, opposite: _regionHideRequests);

    /// <summary>If anyone has ever asked to show exactly this value, it only withdraws the requester's own request.</summary>
    public void RequestHide(EMyHUDRegion region, object requester) =>
        Request(region, requester, _regionHideRequests, opposite: _regionShowRequests);

    public void ResetByRequester(object requester)
    {
        foreach (var requesters in _regionHideRequests.Values.Concat(_regionShowRequests.Values))
            requesters.Remove(requester);
        HUDRegionShowHideRequestsUpdatedEvent?.Invoke();
    }

    public void ResetAll()
    {
        _regionHideRequests.Clear();
        _regionShowRequests.Clear();
        HUDRegionShowHideRequestsUpdatedEvent?.Invoke();
    }

    public bool ShouldHide(EMyHUDRegion region) => Count(_regionHideRequests, region) > Count(_regionShowRequests, region);

    private static int Count(Requests requests, EMyHUDRegion region) =>
        requests.Where(entry => entry.Key.HasFlag(region)).Sum(entry => entry.Value.Count);

    private void Request(EMyHUDRegion region, object requester, Requests requests, Requests opposite)
    {
        if (opposite.TryGetValue(region, out var opposed))
        {
            opposed.Remove(requester);
        }
        else
        {
            requests.TryAdd(region, new(ReferenceEqualityComparer.Instance));
            if (!requests[region].Add(requester))
                return;
        }

        HUDRegionShowHideRequestsUpdatedEvent?.Invoke();
    }
}
