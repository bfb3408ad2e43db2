namespace OstrelNetCore.Data;

/// <summary>The reliable ids that were already delivered. When it is full, the oldest is forgotten.</summary>
internal sealed class MyReceivedIds(int capacity)
{
    private readonly HashSet<ulong> _ids = [];
    private readonly Queue<ulong> _oldestFirst = [];

    /// <returns>Whether the id is new.</returns>
    public bool Add(ulong id)
    {
        if (!_ids.Add(id)) return false;

        if (_oldestFirst.Count == capacity) _ids.Remove(_oldestFirst.Dequeue());
        _oldestFirst.Enqueue(id);
        return true;
    }

    public void Clear()
    {
        _ids.Clear();
        _oldestFirst.Clear();
    }
}
