/*
 * Runs at most one timer routine, which waits a random time, then for the player to be idle, and
 * then shows an interstitial whose closing starts the next timer. The constructor starts the first
 * timer, and each change of AdSys starts over; while AdSys is set, neither the timer nor the end
 * of a match shows anything. Other code can hold the timed ads back by registering an object.
 * Release must be called when the manager is done with, because it listens to the profile data.
 */
using XQ.Multiplayer;
using XQ.Popups;
using XQ.Properties;
using XQ.SceneLoading;

namespace XQ.Model;

/// <summary>
/// Decides when an interstitial is shown: at random intervals while the player is idle, and on leaving a match.
/// </summary>
public sealed class MyInterstitialManager
{
    /// <summary>
    /// A set, not a counter: an object that asks twice is held once, and a single removal with that
    /// same object lets go.
    /// </summary>
    private readonly HashSet<object> _suppressInterstitialRequesters = [];
    private readonly MyVideoAdsProperties _properties;
    private readonly MyVideoAdsManager _videoAdsManager;
    private readonly MyProfileData _profileData;
    private readonly MyModel _model;
    private Routine? _waitForNextInterstitialRoutine;

    public MyInterstitialManager(
        MyVideoAdsProperties properties, MyVideoAdsManager videoAdsManager, MyProfileData profileData, MyModel model)
    {
        _properties = properties;
        _videoAdsManager = videoAdsManager;
        _profileData = profileData;
        _model = model;
        profileData.AdSysChangedEvent += StartNewRandomInterstitialTimer;
        StartNewRandomInterstitialTimer();
    }

    private bool SuppressingInterstitials => _suppressInterstitialRequesters.Count > 0;

    /// <summary>
    /// Checked again and again while an ad is due, so the ad waits until all of these are false at
    /// once. It does not hold back the interstitial after a match.
    /// </summary>
    private bool PlayerIsBusy =>
        SuppressingInterstitials
        || _model.Game is not null
        || _model.MatchmakingManager.MatchmakingActive
        || _model.NetworkClient.ClientState != MyNetworkClient.EMyClientState.None
        || MySceneLoader.LoadingInProgress
        || _videoAdsManager.HasActiveInterstitial
        || _videoAdsManager.HasActiveVideo
        || IsShopping();

    public void RequestSuppressInterstitial(object lockObject) => _suppressInterstitialRequesters.Add(lockObject);

    public void RequestUnsuppressIntersitial(object lockObject) => _suppressInterstitialRequesters.Remove(lockObject);

    /// <summary>Runs the action after an interstitial, or at once when there is to be none.</summary>
    public void OnWantsToGoBackToMainMenuAfterMatch(Action interstitialClosedAction)
    {
        // Readiness is checked first because ShowInterstitial drops its completion when no ad is
        // loaded, which would leave the player stuck in the match.
        if (!_profileData.AdSys && _properties.ShowInterstitialBeforeReturnToMainMenuAfterGame
            && _videoAdsManager.InterstitialIsReady)
            _videoAdsManager.ShowInterstitial(interstitialClosedAction);
        else
            interstitialClosedAction();
    }

    public void Release()
    {
        // Both steps are needed: stopping ends the present timer, and unsubscribing keeps a later
        // change of AdSys from starting another.
        _waitForNextInterstitialRoutine?.Stop();
        _profileData.AdSysChangedEvent -= StartNewRandomInterstitialTimer;
    }

    private void StartNewRandomInterstitialTimer()
    {
        // The old timer is stopped before the checks, so setting AdSys also cancels a wait that is
        // under way.
        _waitForNextInterstitialRoutine?.Stop();
        if (!_profileData.AdSys && _properties.EnableRandomInterstitials)
            _waitForNextInterstitialRoutine = _model.RoutineRunner.StartRoutine(WaitForNextInterstitial());
    }

    private IEnumerator<Wait> WaitForNextInterstitial()
    {
        // If no ad is loaded when the wait ends, a whole new interval is drawn instead of showing
        // one as soon as it loads.
        do
        {
            var minutes =
                Rng.Range((float)_properties.RandomInterstitialMinutesMin, (float)_properties.RandomInterstitialMinutesMax);
            // The due time is fixed, so busy time counts towards it: with 4 minutes drawn and a
            // match lasting until minute 10, the ad comes at minute 10.
            var nextInterstitialUTC = Time.UtcNow.AddMinutes(minutes);
            yield return Wait.Until(() => Time.UtcNow >= nextInterstitialUTC && !PlayerIsBusy);
        }
        while (!_videoAdsManager.InterstitialIsReady);

        // The next interval is counted from the closing of this ad, not from its start.
        _videoAdsManager.ShowInterstitial(StartNewRandomInterstitialTimer);
    }

    /// <summary>
    /// Looks through all open requests, so a shop counts even when it is not the only popup.
    /// </summary>
    private bool IsShopping()
    {
        var requests = _model.PopupManager.OpenPopupRequests;
        for (var i = 0; i < requests.Count; i++)
        {
            if (requests[i] is MyShopPopupRequest or MyWaitingForPurchasePopupRequest)
                return true;
        }

        return false;
    }
}
