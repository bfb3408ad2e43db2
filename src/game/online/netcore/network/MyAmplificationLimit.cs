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

    // Oldest first. When too many are remembered, strangers that never acknowledged anything are forgotten before an
    // endpoint that did: a forger's datagrams, one from each of many endpoints, cannot push a real player out. A stranger
    // counts from its first datagram, an endpoint that acknowledged from its acknowledgement.
    private readonly Queue<Entry> _strangers = [];
    private readonly Queue<Entry> _validated = [];

    public void Received(IPEndPoint from, int bytes)
    {
        lock (_lock)
        {
            var now = clock.GetUtcNow();
            if (!_allowances.TryGetValue(from, out var allowance))
            {
                allowance = new Allowance(now);
                _allowances.Add(from, allowance);
                _strangers.Enqueue(new Entry(from, allowance, now));
            }

            allowance.Received += bytes;
            Forget(now);
        }
    }

    /// <summary>The endpoint acknowledged what only a datagram sent to it could have told it.</summary>
    public void Validated(IPEndPoint endPoint)
    {
        lock (_lock)
        {
            if (!_allowances.TryGetValue(endPoint, out var allowance))
                return;
            var now = clock.GetUtcNow();
            (allowance.IsValidated, allowance.Since) = (true, now);
            _validated.Enqueue(new Entry(endPoint, allowance, now));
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
        ForgetExpired(_strangers, now);
        ForgetExpired(_validated, now);
        while (_allowances.Count > remembered && (ForgetOldest(_strangers) || ForgetOldest(_validated)))
        {
        }
    }

    private void ForgetExpired(Queue<Entry> line, DateTimeOffset now)
    {
        while (line.TryPeek(out var oldest) && (!IsCurrent(oldest, line) || oldest.At + Lifetime < now))
        {
            line.Dequeue();
            if (IsCurrent(oldest, line))
                _allowances.Remove(oldest.EndPoint);
        }
    }

    /// <returns>Whether an endpoint was forgotten; entries left behind by a validation or a refresh only go.</returns>
    private bool ForgetOldest(Queue<Entry> line)
    {
        while (line.TryDequeue(out var oldest))
        {
            if (IsCurrent(oldest, line))
            {
                _allowances.Remove(oldest.EndPoint);
                return true;
            }
        }

        return false;
    }

    private bool IsCurrent(Entry entry, Queue<Entry> line) =>
        _allowances.GetValueOrDefault(entry.EndPoint) == entry.Allowance
        && entry.Allowance.Since == entry.At
        && entry.Allowance.IsValidated == (line == _validated);

    private readonly record struct Entry(IPEndPoint EndPoint, Allowance Allowance, DateTimeOffset At);

    private sealed class Allowance(DateTimeOffset since)
    {
        public DateTimeOffset Since { get; set; } = since;

        public long Received { get; set; }

        public long Sent { get; set; }

        public bool IsValidated { get; set; }
    }
}
