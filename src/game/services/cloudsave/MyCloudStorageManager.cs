using XQ.Enums;
using XQ.Popups;
using XQ.Protocol;
using XQ.Storage;

namespace XQ.Model;

/// <summary>
/// Mirrors the player's tree to the backend. When the two copies disagree, nothing is overwritten until the player has
/// chosen.
/// </summary>
public sealed class MyCloudStorageManager(
    MyStorageController storageController, MyPlayFabManager playFabManager, MyRoutineRunner routineRunner)
{
    public const float SecondsUntilCloudPullRetry = 3;

    private MyCloudStorage? _profileRootCloudStorage;
    private Routine? _tryPullCloudAgainAfterFailRoutine;

    /// <summary>Carries true when the application must restart to read the chosen tree.</summary>
    public event Action<bool>? CloudSaveConflictResolvedEvent;

    public event Action? CloudSaveConflictEncounteredEvent;

    /// <summary>The last pull came to a usable answer, which may be that the backend holds no save.</summary>
    public bool SuccessfulCloudPull { get; private set; }

    public bool IsPullingCloudData { get; private set; }

    public EMyCloudConflictType CurrentConflict { get; private set; }

    public bool HasConflict => SuccessfulCloudPull && CurrentConflict != EMyCloudConflictType.None;

    /// <summary>The backend has said that it holds no save: the player is new to this server.</summary>
    public bool IsCloudEmpty { get; private set; }

    private MyStorageDictionary LocalRoot => storageController.ProfileRoot;

    public void Release() => _tryPullCloudAgainAfterFailRoutine?.Stop();

    public void PushProfileRootStorage()
    {
        if (!HasConflict && playFabManager.PlayFabAuthenticated)
            playFabManager.PushCloudStorage(new MyCloudStoragePushOperation(LocalRoot));
    }

    public void PullCloudStorage()
    {
        if (!playFabManager.PlayFabAuthenticated)
            return;

        IsPullingCloudData = true;
        playFabManager.PullCloudStorage(OnProfileCloudStoragePulled, OnProfileCloudStoragePullError);
    }

    public void ShowPopupIfConflict(MyPopupManager popupManager)
    {
        if (HasConflict && _profileRootCloudStorage is { } cloud)
            popupManager.RequestPopup(new MyCloudSaveConflictPopupRequest(cloud, LocalRoot));
    }

    public void ResolveConflictUseLocal()
    {
        if (!HasConflict || _profileRootCloudStorage is not { } cloud)
            return;

        // From here on the two copies are one lineage.
        LocalRoot.ForceUpdateFileGUID(cloud.Data.FileGUID);
        CurrentConflict = EMyCloudConflictType.None;
        PushProfileRootStorage();
        CloudSaveConflictResolvedEvent?.Invoke(false);
    }

    /// <summary>
    /// The managers still hold the nodes of the old tree, so what they write before the restart cannot touch the new one.
    /// </summary>
    public void ResolveConflictUseCloud()
    {
        if (!HasConflict || _profileRootCloudStorage is not { } cloud)
            return;

        storageController.OverWriteProfileRootAndSave(cloud.Data);
        CurrentConflict = EMyCloudConflictType.None;
        CloudSaveConflictResolvedEvent?.Invoke(true);
    }

    private void OnProfileCloudStoragePulled(MyCloudStorage cloud)
    {
        SuccessfulCloudPull = true;
        IsPullingCloudData = false;
        if (VerifyFileOwnership(LocalRoot))
            CompareWith(cloud);
        else
            ClearForeignLocalSave();

        if (HasConflict)
            CloudSaveConflictEncounteredEvent?.Invoke();
    }

    private void CompareWith(MyCloudStorage cloud)
    {
        if (!VerifyFileOwnership(cloud.Data))
        {
            Log.Error("[MyCloudStorageManager]: Clearing incoming cloud save because it does not belong to this player "
                + $"(this player {playFabManager.PlayFabID}, cloud data {OwnerOf(cloud.Data)})!");
            cloud = new MyCloudStorage(new MyStorageDictionary());
        }

        _profileRootCloudStorage = cloud;
        CurrentConflict = cloud.ResolveConflictType(LocalRoot);
    }

    private void ClearForeignLocalSave()
    {
        Log.Error("[MyCloudStorageManager]: Clearing savedata because local data does not belong to this player "
            + $"(this player {playFabManager.PlayFabID}, local data {OwnerOf(LocalRoot)})!");
        _profileRootCloudStorage = null;
        CurrentConflict = EMyCloudConflictType.DifferentOwner;
        storageController.OverWriteProfileRootAndSave(new MyStorageDictionary());
    }

    private void OnProfileCloudStoragePullError(BackendError error, bool? hasProfileRoot)
    {
        // A backend that holds no save is no failure: the local tree goes up with the next save.
        SuccessfulCloudPull = IsCloudEmpty = hasProfileRoot == false;
        IsPullingCloudData = false;
        if (IsCloudEmpty)
            Log.Info("[MyCloudStorageManager]: There is no cloud save yet; this one goes up with the next save.");
        else
            Log.Error($"[MyCloudStorageManager]: {error}");
        StartRetryCloudPullAfterFailure();
    }

    private void StartRetryCloudPullAfterFailure()
    {
        if (!SuccessfulCloudPull && _tryPullCloudAgainAfterFailRoutine is not { IsRunning: true })
            _tryPullCloudAgainAfterFailRoutine = routineRunner.StartRoutine(RetryCloudPullAfterFailure());
    }

    private IEnumerator<Wait> RetryCloudPullAfterFailure()
    {
        Log.Warning(
            $"[{nameof(MyCloudStorageManager)}]: Last cloud pull failed, retrying in {SecondsUntilCloudPullRetry} seconds...");
        yield return Wait.RealSeconds(SecondsUntilCloudPullRetry);
        PullCloudStorage();
    }

    private bool VerifyFileOwnership(MyStorageDictionary root)
    {
        var (owner, player) = (OwnerOf(root), playFabManager.PlayFabID);
        return string.IsNullOrWhiteSpace(owner) || string.IsNullOrWhiteSpace(player) || owner == player;
    }

    private static string OwnerOf(MyStorageDictionary root) =>
        root.GetStorageDict(MyProfileData.StorageKey, registerIfNonExistent: false).Get(MyProfileData.PlayerIDKey, "");
}
