namespace XQ.Platform;

/// <summary>One advertisement, which can be shown once. Its events are raised on the main thread, in a later frame.</summary>
public sealed class Ad
{
    internal Ad(AdKind kind, IReadOnlyDictionary<string, string> extras) => (Kind, Extras) = (kind, extras);

    public event Action? LoadedEvent;

    public event Action<string?>? FailedToLoadEvent;

    /// <summary>Comes before <see cref="ClosedEvent"/>, when a rewarded ad was watched to its end.</summary>
    public event Action? EarnedRewardEvent;

    /// <summary>Ends every showing, also one that failed.</summary>
    public event Action? ClosedEvent;

    public AdKind Kind { get; }

    /// <summary>What the game said with its request.</summary>
    public IReadOnlyDictionary<string, string> Extras { get; }

    public bool IsLoaded { get; internal set; }

    public float Seconds => Kind == AdKind.Rewarded ? 5 : 3;

    /// <summary>Nobody hears from it again.</summary>
    public void Discard()
    {
        LoadedEvent = EarnedRewardEvent = ClosedEvent = null;
        FailedToLoadEvent = null;
    }

    internal void RaiseLoaded()
    {
        IsLoaded = true;
        LoadedEvent?.Invoke();
    }

    internal void RaiseFailedToLoad(string reason) => FailedToLoadEvent?.Invoke(reason);

    internal void RaiseClosed(bool watched)
    {
        if (watched && Kind == AdKind.Rewarded)
            EarnedRewardEvent?.Invoke();
        ClosedEvent?.Invoke();
    }
}
