using XQ.Platform;

namespace XQ.Model;

/// <summary>Keeps a rewarded video and an interstitial ready, as personalised as the player has allowed.</summary>
public sealed class MyVideoAdsManager
{
    private readonly AdService _service;
    private readonly MyConsentManager _consentManager;
    private readonly MyAdSlot _rewarded;
    private readonly MyAdSlot _interstitial;

    public MyVideoAdsManager(PlatformServices platform, MyConsentManager consentManager, MySoundManager soundManager)
    {
        _service = platform.Ads;
        _consentManager = consentManager;
        RewardedVideoAdUnitId = platform.Settings.RewardedAdUnitId;
        InterstitialAdUnitId = platform.Settings.InterstitialAdUnitId;
        _rewarded = new(AdKind.Rewarded, RewardedVideoAdUnitId, _service, consentManager, soundManager);
        _interstitial = new(AdKind.Interstitial, InterstitialAdUnitId, _service, consentManager, soundManager);

        consentManager.PersonalizedAdsConsentUpdatedEvent += SetVideoConsent;
        SetVideoConsent(consentManager.HasPersonalizedAdsConsent);
        _service.Initialize(OnInitialized);
    }

    public event Action<bool>? RewardedVideoAvailabilityChangedEvent
    {
        add => _rewarded.AvailabilityChangedEvent += value;
        remove => _rewarded.AvailabilityChangedEvent -= value;
    }

    public event Action<bool>? InterstitialAvailabilityChangedEvent
    {
        add => _interstitial.AvailabilityChangedEvent += value;
        remove => _interstitial.AvailabilityChangedEvent -= value;
    }

    public string RewardedVideoAdUnitId { get; }

    public string InterstitialAdUnitId { get; }

    public bool Initialized { get; private set; }

    public bool RewardedVideoIsReady => _rewarded.IsReady;

    public bool InterstitialIsReady => _interstitial.IsReady;

    public bool HasActiveVideo => _rewarded.IsShowing;

    public bool HasActiveInterstitial => _interstitial.IsShowing;

    /// <summary>Shows the rewarded video, after the consent question if that was never answered.</summary>
    /// <param name="onCompletion">Gets true only if the video was watched to its end.</param>
    public void ShowAd(Action<bool> onCompletion)
    {
        if (!_consentManager.HasRequestedPersonalizedAdsConsent)
            _consentManager.DisplayConsentPopup(() => ShowAd(onCompletion), null);
        else if (!_rewarded.TryShow(onCompletion))
            onCompletion(false);
    }

    /// <summary>Without a loaded interstitial nothing happens, and the completion does not run.</summary>
    public void ShowInterstitial(Action onCompletion) => _interstitial.TryShow(_ => onCompletion());

    public void Release()
    {
        Initialized = false;
        _consentManager.PersonalizedAdsConsentUpdatedEvent -= SetVideoConsent;
        _rewarded.CleanUp();
        _interstitial.CleanUp();
    }

    private void OnInitialized()
    {
        Initialized = true;
        RequestAds(force: false);
    }

    private void SetVideoConsent(bool hasConsent)
    {
        // Ads that were loaded with a consent which has been withdrawn may not be shown.
        var withdrawn = _service.HasConsent is true && !hasConsent;
        _service.HasConsent = hasConsent;
        if (Initialized)
            RequestAds(force: withdrawn);
    }

    private void RequestAds(bool force)
    {
        _rewarded.Request(force);
        _interstitial.Request(force);
    }
}
