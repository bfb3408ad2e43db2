using XQ.AssetCollections;
using XQ.Enums;
using XQ.Localization;
using XQ.Model;
using XQ.Platform;
using XQ.Properties;
using XQ.SceneLoading;
using XQ.Storage;
using XQ.UserInterface;
using XQ.View;

namespace XQ.Bootstrapper;

/// <summary>
/// Takes the game from a cold start, or a restart, to the main menu. The model is built last, so that every manager
/// starts from synchronised data.
/// </summary>
public sealed class MyFirstBootstrapper : Component
{
    private readonly MyStorageController _storageController = new();
    private MyRoutineRunner _routineRunner = null!;

    public required PlatformServices Platform { get; init; }

    public required MyGameProperties GameProperties { get; init; }

    public required MyLocalizationDatabase LocalizationDatabase { get; init; }

    public required MySoundManagerView SoundManagerView { get; init; }

    public required MyXQText LoadingText { get; init; }

    /// <summary>Outlives this bootstrapper, which each restart replaces.</summary>
    public required MyStartUpNotices Notices { get; init; }

    /// <summary>Replaces the loading screen with a heading and an explanation.</summary>
    public required Action<string, string> ShowFailure { get; init; }

    /// <summary>
    /// True while a start-up is on its way to the main menu, behind the loading text. Its steps wait for the disk and the
    /// server, and each comes at least a frame after the one before.
    /// </summary>
    public static bool IsLoading { get; private set; }

    protected override void OnCreated()
    {
        MyDontDestroyOnLoadManager.DestroyAll();
        MySceneLoader.Clear();
        MyLocalization.Initialize(LocalizationDatabase);
    }

    protected override void OnStarted()
    {
        _routineRunner = MyRoutineRunner.Create("ModelRoutineRunner").DontDestroyOnLoad();
        StartRoutine(InitialLoadingRoutine());
    }

    private IEnumerator<Wait> InitialLoadingRoutine()
    {
        IsLoading = true;
        try
        {
            yield return Wait.For(LoadAndSynchronize());
        }
        finally
        {
            IsLoading = false;
        }
    }

    private IEnumerator<Wait> LoadAndSynchronize()
    {
        SetLoadingText("loading_savedata_dots");
        var (deviceFolder, playerFolder) = (_storageController.ForeverFile.Folder, _storageController.ProfileFile.Folder);
        if (ReadSave(deviceFolder, _storageController.LoadForeverStorage) is null
            || ReadSave(playerFolder, _storageController.LoadProfileStorage) is null
            || ReadSave(deviceFolder, CreateGameServer) is not { } gameServer)
            yield break;

        yield return Wait.For(Authenticate(gameServer.PlayFabManager));
        yield return Wait.For(CheckForUpdate(gameServer.UpdateCheckerManager));
        yield return Wait.For(Synchronize(gameServer.PlayFabManager, gameServer.CloudStorageManager));

        if (gameServer.CloudStorageManager.CurrentConflict == EMyCloudConflictType.DifferentOwner)
        {
            // The other account's save has been cleared. Starting again, the empty one meets the cloud's as any other would.
            gameServer.Release();
            SceneManager.LoadFirst();
            yield break;
        }

        if (ReadSave(_storageController.StorageRootPath, () => CreateModel(gameServer)) is not { } model)
            yield break;

        model.Initialize();
        SoundManagerView.Initialize(model.SoundManager);
        Notices.Tell(model.PopupManager, _storageController.PutAside, gameServer.PlayFabManager.IsSocialAuthenticated);
        MySceneLoader.Load(new MyMainMenuSceneLoadRequest(model));
    }

    private IEnumerator<Wait> Authenticate(MyPlayFabManager playFab)
    {
        SetLoadingText("waiting_for_internet");
        while (!Application.InternetReachable)
            yield return Wait.Frame;

        SetLoadingText("connecting_to_servers");
        playFab.Initialize();
        yield return Wait.While(() => playFab.IsAuthenticating);
    }

    private static IEnumerator<Wait> CheckForUpdate(MyUpdateCheckerManagerBase updateChecker)
    {
        var check = new MyWaitUntilUpdateCheckerCheckCompleted(updateChecker);
        yield return Wait.While(() => check.KeepWaiting);
        check.Release();
    }

    private IEnumerator<Wait> Synchronize(MyPlayFabManager playFab, MyCloudStorageManager cloud)
    {
        if (playFab.LastSocialLoginType == EMySocialLoginType.None)
        {
            Log.Info("[MyFirstBootstrapper]: Continuing without authentication.");
            yield break;
        }

        SetLoadingText("synchronizing");
        if (!playFab.PlayFabAuthenticated)
        {
            Log.Error("[FirstBootstrapper]: PlayFab not initialized or cloud pull fail.");
            yield break;
        }

        cloud.PullCloudStorage();
        yield return Wait.While(() => cloud.IsPullingCloudData);
        if (cloud.HasConflict)
            Log.Warning($"[MyFirstBootstrapper]: Cloud save conflict detected! {cloud.CurrentConflict}");
        else if (cloud.SuccessfulCloudPull)
            Log.Info("[MyFirstBootstrapper]: No cloudsave conflicts, moving on..");
        else
            Log.Warning("[MyFirstBootstrapper]: Cloud save pull fail!");
    }

    private MyGameServer CreateGameServer()
    {
        var node = _storageController.ForeverRoot.GetStorageDict(MyGameServer.StorageKey, registerIfNonExistent: true);
        return new(_routineRunner, node, _storageController, Platform);
    }

    private MyModel CreateModel(MyGameServer gameServer) =>
        new(GameProperties, _storageController, gameServer, _routineRunner, new MySoundClipCollections());

    /// <summary>
    /// Only a finished model ever saves, so stopping here leaves the files as they are, for the player to rescue.
    /// </summary>
    private T? ReadSave<T>(string folder, Func<T> read) where T : class
    {
        try
        {
            return read();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or InvalidDataException
            or FormatException or InvalidCastException or OverflowException or ArgumentException)
        {
            // The managers that were built before the error must not go on ticking in half a model.
            _routineRunner.Owner.Destroy();
            Log.Error($"[MyFirstBootstrapper]: Cannot read the save in {folder}. {error}");
            ShowFailure(
                MyLocalization.Key("save_unreadable_title").Translate(),
                MyLocalization.Key("save_unreadable").TranslateFormatted(MyLocalizedString.Literal(folder)));
            return null;
        }
    }

    private void SetLoadingText(string key) => LoadingText.SetText(MyLocalization.Key(key));
}
