using XQ.Platform;

namespace XQ.Model;

/// <summary>Keeps a rewarded video and an interstitial ready, as personalised as the player has allowed.</summary>
public sealed class MyVideoAdsManager
{
    private readonly AdService _service;
    private readonly MyConsentManager _consentManager;
    private readonly MyAdSlot _activeRewardedAd;
    private readonly MyAdSlot _activeInterstitialAd;
    private bool _cachedConsentState;

    public MyVideoAdsManager(PlatformServices platform, MyConsentManager consentManager, MySoundManager soundManager)
    {
        _service = platform.Ads;
        _consentManager = consentManager;
        RewardedVideoAdUnitId = platform.Settings.RewardedAdUnitId;
        InterstitialAdUnitId = platform.Settings.InterstitialAdUnitId;
        _activeRewardedAd = new(AdKind.Rewarded, RewardedVideoAdUnitId, _service, consentManager, soundManager);
        _activeInterstitialAd = new(AdKind.Interstitial, InterstitialAdUnitId, _service, consentManager, soundManager);

        consentManager.PersonalizedAdsConsentUpdatedEvent += SetVideoConsent;
        SetVideoConsent(consentManager.HasPersonalizedAdsConsent);
        _service.Initialize(OnInitialized);
    }

    public event Action<bool>? RewardedVideoAvailabilityChangedEvent
    {
        add => _activeRewardedAd.AvailabilityChangedEvent += value;
        remove => _activeRewardedAd.AvailabilityChangedEvent -= value;
    }

    public event Action<bool>? InterstitialAvailabilityChangedEvent
    {
        add => _activeInterstitialAd.AvailabilityChangedEvent += value;
        remove => _activeInterstitialAd.AvailabilityChangedEvent -= value;
    }

    public string RewardedVideoAdUnitId { get; }

    public string InterstitialAdUnitId { get; }

    public bool Initialized { get; private set; }

    public bool RewardedVideoIsReady => _activeRewardedAd.IsReady;

    public bool InterstitialIsReady => _activeInterstitialAd.IsReady;

    public bool HasActiveVideo => _activeRewardedAd.IsShowing;

    public bool HasActiveInterstitial => _activeInterstitialAd.IsShowing;

    /// <summary>Shows the rewarded video, after the consent question if that was never answered.</summary>
    /// <param name="onCompletion">Gets true only if the video was watched to its end.</param>
    public void ShowAd(Action<bool> onCompletion)
    {
        if (!_consentManager.HasRequestedPersonalizedAdsConsent)
            _consentManager.DisplayConsentPopup(() => ShowAd(onCompletion), null);
        else if (!_activeRewardedAd.TryShow(onCompletion))
            onCompletion(false);
    }

    /// <summary>Without a loaded interstitial nothing happens, and the completion does not run.</summary>
    public void ShowInterstitial(Action onCompletion) => _activeInterstitialAd.TryShow(_ => onCompletion());

    public void Release()
    {
        Initialized = false;
        _consentManager.PersonalizedAdsConsentUpdatedEvent -= SetVideoConsent;
        _activeRewardedAd.CleanUp();
        _activeInterstitialAd.CleanUp();
    }

    private void OnInitialized()
    {
        Initialized = true;
        RequestAds(forceRequest: false);
    }

    private void SetVideoConsent(bool hasConsent)
    {
        // Ads that were loaded with a consent which has been withdrawn may not be shown.
        var withdrawn = _cachedConsentState && !hasConsent;
        _service.HasConsent = _cachedConsentState = hasConsent;
        if (Initialized)
            RequestAds(forceRequest: withdrawn);
    }

    private void RequestAds(bool forceRequest)
    {
        _activeRewardedAd.Request(forceRequest);
        _activeInterstitialAd.Request(forceRequest);
    }
}
