using System.Net;

namespace OstrelNetCore.Network;

/// <summary>
/// Holds a server to a few times the bytes that it received from an endpoint until that endpoint has acknowledged
/// something. Anyone can send a request in another's name, and this way the answers can never be aimed at a third party
/// with more force than the forger spends.
/// </summary>
internal sealed class MyAmplificationLimit(int factor, int remembered, TimeProvider clock)
{
    /// <summary>Long enough for a request to be answered, and short, since an endpoint's owner changes.</summary>
    private static readonly TimeSpan Lifetime = TimeSpan.FromMinutes(1);

    private readonly Lock _lock = new();
    private readonly Dictionary<IPEndPoint, Allowance> _allowances = [];

    /// <summary>Oldest first.</summary>
    private readonly Queue<(IPEndPoint EndPoint, Allowance Allowance)> _byAge = [];

    public void Received(IPEndPoint from, int bytes)
    {
        lock (_lock)
        {
            Forget(clock.GetUtcNow());
            if (!_allowances.TryGetValue(from, out var allowance))
            {
                allowance = new Allowance(clock.GetUtcNow());
                _allowances.Add(from, allowance);
                _byAge.Enqueue((from, allowance));
            }

            allowance.Received += bytes;
        }
    }

    /// <summary>The endpoint acknowledged what only a datagram sent to it could have told it.</summary>
    public void Validated(IPEndPoint endPoint)
    {
        lock (_lock)
        {
            if (_allowances.TryGetValue(endPoint, out var allowance))
                allowance.IsValidated = true;
        }
    }

    /// <summary>Counts the bytes as sent when they may be.</summary>
    public bool TryPermit(IPEndPoint to, int bytes)
    {
        lock (_lock)
        {
            Forget(clock.GetUtcNow());
            if (!_allowances.TryGetValue(to, out var allowance))
                return false;
            if (allowance.IsValidated)
                return true;
            if (allowance.Sent + bytes > factor * allowance.Received)
                return false;
            allowance.Sent += bytes;
            return true;
        }
    }

    private void Forget(DateTimeOffset now)
    {
        while (_byAge.TryPeek(out var oldest) && (oldest.Allowance.Since + Lifetime < now || _byAge.Count > remembered))
        {
            _byAge.Dequeue();
            _allowances.Remove(oldest.EndPoint);
        }
    }

    private sealed class Allowance(DateTimeOffset since)
    {
        public DateTimeOffset Since => since;

        public long Received { get; set; }

        public long Sent { get; set; }

        public bool IsValidated { get; set; }
    }
}
