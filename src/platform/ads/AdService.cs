namespace XQ.Platform;

/// <summary>Serves placeholder advertisements. Nothing is fetched, and nothing about the player leaves the machine.</summary>
public sealed class AdService
{
    private readonly LaterCalls _later = new();

    /// <summary>The player's answer on personalised ads, once the game has passed it on.</summary>
    public bool? HasConsent { get; set; }

    /// <summary>What the ad card is playing, until it calls <see cref="Close"/>.</summary>
    public Ad? Showing { get; private set; }

    /// <summary>Forgets whatever an earlier start of the game left under way.</summary>
    public void Initialize(Action completed)
    {
        Showing = null;
        _later.Clear();
        _later.Add(completed);
    }

    /// <summary>Without an ad unit it fails to load.</summary>
    public Ad Load(AdKind kind, string unitId, IReadOnlyDictionary<string, string> extras)
    {
        var ad = new Ad(kind, extras);
        _later.Add(string.IsNullOrWhiteSpace(unitId) ? () => ad.RaiseFailedToLoad("No ad unit is set.") : ad.RaiseLoaded);
        return ad;
    }

    public void Show(Ad ad)
    {
        if (ad.IsLoaded && Showing is null)
            Showing = ad;
        else
            _later.Add(() => ad.RaiseClosed(watched: false));
        ad.IsLoaded = false;
    }

    public void Close(bool watched)
    {
        if (Showing is { } ad)
            _later.Add(() => ad.RaiseClosed(watched));
        Showing = null;
    }

    internal void Update() => _later.Run();
}
