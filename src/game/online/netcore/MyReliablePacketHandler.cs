using System.Collections.Concurrent;

namespace OstrelNetCore;

/// <summary>
/// Calls the sender of a reliable event back when it is acknowledged or dropped. The transport's reports come through its
/// pump, so an id that is tracked right after its send, on the main thread, cannot be missed.
/// </summary>
public sealed class MyReliablePacketHandler
{
    private readonly ConcurrentDictionary<string, MyReliablePacketHandledAction> _tracked = [];

    internal MyReliablePacketHandler(MyOstrelNet transport)
    {
        transport.ReliablePacketAcknowledgedEvent += id => Take(id).Acknowledged?.Invoke();
        transport.ReliablePacketDroppedEvent += id => Take(id).Dropped?.Invoke();
    }

    public void TrackPacket(string id, Action? acknowledged, Action? dropped) => _tracked.TryAdd(id, new(acknowledged, dropped));

    public void StopTrackingPacket(string id) => Take(id);

    internal void StopTrackingAll() => _tracked.Clear();

    private MyReliablePacketHandledAction Take(string id) => _tracked.TryRemove(id, out var actions) ? actions : default;
}
