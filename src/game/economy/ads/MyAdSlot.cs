using XQ.Platform;

namespace XQ.Model;

/// <summary>Keeps one ad of a kind loaded, and shows it with the game's sound muted.</summary>
internal sealed class MyAdSlot(
    AdKind kind, string unitId, AdService service, MyConsentManager consentManager, MySoundManager soundManager)
{
    private const string NonPersonalisedKey = "npa";

    private Ad? _ad;
    private Action<bool>? _completion;
    private bool _earnedReward;

    public event Action<bool>? AvailabilityChangedEvent;

    public bool IsReady => _ad is { IsLoaded: true };

    public bool IsShowing => _completion is not null;

    /// <summary>An ad that is on screen is left to finish, and is replaced when it closes.</summary>
    public void Request(bool forceRequest = false)
    {
        if (IsShowing || (IsReady && !forceRequest))
            return;

        CleanUp();
        var extras =
            new Dictionary<string, string> { [NonPersonalisedKey] = consentManager.HasPersonalizedAdsConsent ? "0" : "1" };
        _ad = service.Load(kind, unitId, extras);
        _ad.LoadedEvent += () => AvailabilityChangedEvent?.Invoke(IsReady);
        _ad.FailedToLoadEvent += OnFailedToLoad;
        _ad.EarnedRewardEvent += () => _earnedReward = true;
        _ad.ClosedEvent += OnClosed;
    }

    /// <param name="completion">Runs when the ad has closed, with whether it earned its reward.</param>
    public bool TryShow(Action<bool> completion)
    {
        if (_ad is not { IsLoaded: true })
            return false;

        _completion = completion;
        soundManager.RequestMute();
        service.Show(_ad);
        return true;
    }

    public void CleanUp()
    {
        _ad?.Discard();
        (_ad, _completion, _earnedReward) = (null, null, false);
        AvailabilityChangedEvent?.Invoke(false);
    }

    private void OnFailedToLoad(string? message)
    {
        message ??= "UNKNOWN";
        Log.Error(kind == AdKind.Rewarded
            ? $"[MyVideoAdsManager]: Failed to load ad: {message}"
            : $"[MyVideoAdsManager]: Failed to load interstitial: {message}");
        CleanUp();
    }

    private void OnClosed()
    {
        var (completion, earned) = (_completion, _earnedReward);
        _completion = null;
        soundManager.RequestUnmute();
        Request();
        completion?.Invoke(earned);
    }
}
