/*
 * Builds the managers in the order of their dependencies, then Initialize connects those that need
 * the others to exist. State moves in two steps: Serialize has the managers write into the storage
 * tree in memory, and WriteToDisk puts that tree on disk. SaveAllData joins both with the cloud
 * push and runs on pause, on quit and after a consumed store purchase. Release ends the model's
 * life and comes before a restart or at quitting. The other half of the class holds the running
 * match.
 */
using XQ.Localization;
using XQ.Model;
using XQ.Multiplayer;
using XQ.Popups;
using XQ.SceneLoading;
using XQ.Storage;

namespace XQ;

/// <summary>The root of the game's logic. It builds the managers, saves them at the right moments, and releases them.</summary>
public sealed partial class MyModel
{
    private readonly MyAccountKeeper _accountKeeper;
    /// <summary>
    /// Set while the app is paused, so that quitting from a pause does not save a second time. It
    /// follows the pause, not the outcome of the save.
    /// </summary>
    private bool _savedOnPause;
    /// <summary>
    /// Remembers the outcome of the last write, so that the popups appear on a change and not on
    /// each attempt.
    /// </summary>
    private bool _savingFails;

    /// <summary>
    /// The order matters: a manager can take only what was assigned above it. Those that receive
    /// the model itself get it half-built, so their constructors must not read properties that are
    /// set further down.
    /// </summary>
    public MyModel(
        MyGameProperties gameProperties,
        MyStorageController storageController,
        MyGameServer gameServer,
        MyRoutineRunner runner,
        IMySoundClips soundClips)
    {
        GameProperties = gameProperties;
        StorageController = storageController;
        GameServer = gameServer;
        RoutineRunner = runner;

        var (playFab, platform) = (gameServer.PlayFabManager, gameServer.Platform);
        // Built first, so the other managers come into being with a reporter already in place.
        ExceptionReporter = new(this, runner, DeviceNode(MyExceptionReporter.StorageKey), playFab, platform.Reports);
        PopupManager = new();
        UniversalInputManager = new(runner);
        Settings = new(DeviceNode(MyGameSettings.SettingsKey));
        SoundManager = new(Settings, soundClips);
        ConsentManager = new(DeviceNode(MyConsentManager.StorageKey), PopupManager, platform.Settings.PrivacyPolicyUrl);
        VideoAdsManager = new(platform, ConsentManager, SoundManager);
        ProfileData = new(PlayerNode(MyProfileData.StorageKey), playFab);
        UnlockablesManager = new(gameProperties.UnlockableProperties, PlayerNode(MyUnlockablesManager.StorageKey), ProfileData);
        FriendsManager = new(DeviceNode(MyFriendsManager.StorageKey), PopupManager, playFab, runner);
        HudRegionManager = new();
        TimedOpponentRegistrar = new(
            PlayerNode(MyTimedOpponentRegistrar.StorageKey), gameProperties.TimedOpponentRegistrarProperties);
        RewardsManager = new(PlayerNode(MyRewardsManager.StorageKey), PopupManager, ProfileData, UnlockablesManager, runner);
        OpponentManager = new();
        // It takes the opponent manager, which in turn needs this client. Initialize closes the
        // circle by handing the client over afterwards.
        NetworkClient = new(runner, ProfileData, OpponentManager, platform.Mediation);
        MatchmakingManager = new(NetworkClient, runner, playFab, PopupManager, gameServer.FirebaseManager, FriendsManager, this);
        CurrencyRewarder = new(gameProperties.CurrencyRewarderProperties, ProfileData, RewardsManager);
        IAPStore = new(
            DeviceNode(MyIAPStore.StorageKey), gameProperties, ProfileData, runner, RewardsManager, PopupManager,
            platform.Billing);
        IAPStore.StorePurchaseConsumedEvent += OnStoreRewardConsumed;
        GloveStoreManager = new(gameProperties.GloveStorePurchaseProperties, RewardsManager, SoundManager);
        InterstitialManager = new(gameProperties.VideoAdsProperties, VideoAdsManager, ProfileData, this);
        TutorialManager = new(PlayerNode(MyTutorialManager.StorageKey), this);
        LeaderboardsManager = new(DeviceNode(MyLeaderboardsManager.StorageKey), playFab, runner, ProfileData);
        MatchForfeitChecker = new(ProfileData, PopupManager);
        GameUpdateScheduler = new(gameServer.UpdateCheckerManager, PopupManager, TutorialManager, this);
        _accountKeeper = new(this);

        // Last, so that a model which failed half-way through reading the save never writes over it.
        Application.QuittingEvent += OnApplicationQuitting;
        // Applied once here, because the change event is not listened to until Initialize.
        ApplyFrameRate();
    }

    public MyRoutineRunner RoutineRunner { get; }

    public MyStorageController StorageController { get; }

    public MyGameProperties GameProperties { get; }

    public MyGameServer GameServer { get; }

    public MyExceptionReporter ExceptionReporter { get; }

    public MyPopupManager PopupManager { get; }

    public MyUniversalInputManager UniversalInputManager { get; }

    public MyGameSettings Settings { get; }

    public MySoundManager SoundManager { get; }

    public MyConsentManager ConsentManager { get; }

    public MyVideoAdsManager VideoAdsManager { get; }

    public MyProfileData ProfileData { get; }

    public MyUnlockablesManager UnlockablesManager { get; }

    public MyFriendsManager FriendsManager { get; }

    public MyHUDRegionManager HudRegionManager { get; }

    public MyTimedOpponentRegistrar TimedOpponentRegistrar { get; }

    public MyRewardsManager RewardsManager { get; }

    public MyOpponentManager OpponentManager { get; }

    public MyNetworkClient NetworkClient { get; }

    public MyMatchmakingManager MatchmakingManager { get; }

    public MyCurrencyRewarder CurrencyRewarder { get; }

    public MyIAPStore IAPStore { get; }

    public MyGloveStoreManager GloveStoreManager { get; }

    public MyInterstitialManager InterstitialManager { get; }

    public MyTutorialManager TutorialManager { get; }

    public MyLeaderboardsManager LeaderboardsManager { get; }

    public MyMatchForfeitChecker MatchForfeitChecker { get; }

    public MyGameUpdateScheduler GameUpdateScheduler { get; }

    /// <summary>
    /// Call once, after construction. A second call would subscribe the handlers twice, while
    /// Release removes each only once. Saving on pause starts here, saving on quit already with the
    /// constructor.
    /// </summary>
    public void Initialize()
    {
        TutorialManager.CreateTutorials();
        OpponentManager.Initialize(NetworkClient, ProfileData);
        FriendsManager.Initialize();
        MatchForfeitChecker.Initialize();
        LeaderboardsManager.Initialize();
        GameUpdateScheduler.Initialize();
        Settings.FPSCapSettingChangedEvent += ApplyFrameRate;
        RoutineRunner.ApplicationPausedEvent += OnApplicationPaused;
        _accountKeeper.Initialize();
    }

    /// <summary>
    /// Fills the storage tree only; nothing reaches the disk until WriteToDisk. A manager that
    /// keeps state of its own must be listed here, or its changes are lost on the next start.
    /// </summary>
    public void Serialize()
    {
        ExceptionReporter.Serialize();
        LeaderboardsManager.Serialize();
        FriendsManager.Serialize();
        Settings.Serialize();
        UnlockablesManager.Serialize();
        ProfileData.Serialize();
        GameServer.Serialize();
        IAPStore.Serialize();
        ConsentManager.Serialize();
        RewardsManager.Serialize();
        TutorialManager.Serialize();
        TimedOpponentRegistrar.Serialize();
    }

    /// <summary>False when the save was refused or failed. The data then stays in memory for the next one.</summary>
    public bool SaveAllData()
    {
        var cloud = GameServer.CloudStorageManager;
        // Both refusals come before Serialize, so a refused save leaves the storage tree as it
        // was.
        if (cloud.HasConflict)
        {
            Log.Error("[MyModel]: Cannot save, conflict!");
            return false;
        }

        // A signed-in player whose cloud data has not arrived could overwrite it with older local
        // data. Signed out, this check does not apply and the save goes on.
        if (GameServer.PlayFabManager.PlayFabAuthenticated && !cloud.SuccessfulCloudPull)
        {
            Log.Error("[MyModel]: Cannot save, last cloud pull was not successful!");
            return false;
        }

        Serialize();
        // Pushed after Serialize, so that it carries the current state, and before the disk write,
        // so a full disk does not hold it back.
        cloud.PushProfileRootStorage();
        if (!WriteToDisk())
            return false;

        // Reached only when the write succeeded: a purchase must not be confirmed while its reward
        // exists in memory alone.
        IAPStore.ConfirmSavedPurchases();
        return true;
    }

    /// <summary>Starts the game again from its first scene.</summary>
    public void ReloadApp()
    {
        // Goes around SaveAllData, so it writes even during a cloud conflict, and it neither
        // pushes nor confirms purchases. It must come before Release, while the managers still
        // hold their state. The restart goes ahead even if the write fails.
        Serialize();
        WriteToDisk();
        Release();
        // The loader's state is static and outlives the scenes. Left as it was, a switch in
        // progress would block the next run's loads.
        MySceneLoader.Clear();
        SceneManager.LoadFirst();
    }

    /// <summary>
    /// Saves nothing; callers do that first. The model cannot be used afterwards.
    /// </summary>
    public void Release()
    {
        // Taken off first, so that a model already released does not save or release again at
        // quitting.
        Application.QuittingEvent -= OnApplicationQuitting;
        Settings.FPSCapSettingChangedEvent -= ApplyFrameRate;
        MySceneLoader.SceneChangedEvent -= GoBackAfterSwitch;
        _accountKeeper.Release();

        GameUpdateScheduler.Release();
        LeaderboardsManager.Release();
        FriendsManager.Release();
        SoundManager.Release();
        GameServer.Release();
        UniversalInputManager.Release();
        OpponentManager.Release();
        MatchmakingManager.Release();
        NetworkClient.Release();
        CurrencyRewarder.Release();
        RewardsManager.Release();
        ProfileData.Release();
        IAPStore.Release();
        VideoAdsManager.Release();
        InterstitialManager.Release();
        TutorialManager.Release();

        // The handler goes before the runner's object is destroyed, and the reporter is released
        // after the rest.
        RoutineRunner.ApplicationPausedEvent -= OnApplicationPaused;
        RoutineRunner.Owner.Destroy();
        ExceptionReporter.Release();
    }

    /// <summary>
    /// The root decides which tree a manager's data lives in. Moving a manager between DeviceNode
    /// and PlayerNode would leave its saved data behind under the old root. A missing node is
    /// created and registered, so a first start works on empty ones.
    /// </summary>
    private MyStorageDictionary DeviceNode(string key) =>
        StorageController.ForeverRoot.GetStorageDict(key, registerIfNonExistent: true);

    private MyStorageDictionary PlayerNode(string key) =>
        StorageController.ProfileRoot.GetStorageDict(key, registerIfNonExistent: true);

    /// <summary>The player hears once that saving fails, with why, and again once it works: every save tries anew.</summary>
    private bool WriteToDisk()
    {
        // Only disk trouble is handled, such as a full disk or denied access; other exceptions
        // pass on to the caller. Example: three failed writes and then a good one give two popups,
        // one at the first failure and one at the success.
        try
        {
            StorageController.WriteDataToDisk();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"[MyModel]: Saving failed! {error.Message}");
            if (!_savingFails)
                PopupManager.RequestPopup(MyGenericPopupRequest.Notice(
                    MyLocalization.Key("save_failed_title"),
                    MyLocalization.Key("save_failed", MyLocalizedString.Literal(error.Message))));
            _savingFails = true;
            return false;
        }

        if (_savingFails)
            PopupManager.RequestPopup(MyGenericPopupRequest.Notice("save_works_again_title", "save_works_again"));
        _savingFails = false;
        return true;
    }

    private void ApplyFrameRate() => Application.TargetFrameRate =
        Settings.EnableFPSCap ? MyPlatformConstants.MaxFPSCapped : MyPlatformConstants.MaxFPSUncapped;

    /// <summary>
    /// Saves at once, so that the reward is on disk before the purchase is confirmed.
    /// </summary>
    private void OnStoreRewardConsumed() => SaveAllData();

    /// <summary>
    /// Pause, resume, pause saves twice, as resuming clears the flag. Repeated pause signals
    /// without a resume save once.
    /// </summary>
    private void OnApplicationPaused(bool paused)
    {
        if (paused && !_savedOnPause)
            SaveAllData();
        _savedOnPause = paused;
    }

    private void OnApplicationQuitting()
    {
        if (!_savedOnPause)
            SaveAllData();
        // Follows the save, since releasing first would take the managers apart before they are
        // serialized.
        Release();
    }
}
