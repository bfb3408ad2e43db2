using XQ.Enums;
using XQ.SceneLoading;

namespace XQ.Model;

/// <summary>
/// The model's dealings with the account: it brings name, game version and push token in step after a login,
/// and sees a cloud-save conflict through to the player's choice.
/// </summary>
public sealed class MyAccountKeeper(MyModel model)
{
    private readonly MyPlayFabManager _playFab = model.GameServer.PlayFabManager;
    private readonly MyFirebaseManager _firebase = model.GameServer.FirebaseManager;
    private readonly MyCloudStorageManager _cloud = model.GameServer.CloudStorageManager;

    // Each is asked for once in a run, whether or not the request then succeeds.
    private bool _hasVerifiedDisplayName;
    private bool _hasSetGameVersion;

    public void Initialize()
    {
        _playFab.LoginChangedEvent += OnLoginChanged;
        _firebase.TokenChangedEvent += OnTokenChanged;
        _cloud.CloudSaveConflictEncounteredEvent += OnConflictEncountered;
        _cloud.CloudSaveConflictResolvedEvent += OnConflictResolved;
        if (_cloud.HasConflict)
            OnConflictEncountered();
        else if (_cloud.IsCloudEmpty)
            RefreshCaches();
        OnLoginChanged();
    }

    public void Release()
    {
        _playFab.LoginChangedEvent -= OnLoginChanged;
        _firebase.TokenChangedEvent -= OnTokenChanged;
        _cloud.CloudSaveConflictEncounteredEvent -= OnConflictEncountered;
        _cloud.CloudSaveConflictResolvedEvent -= OnConflictResolved;
    }

    private void OnLoginChanged()
    {
        TryRegisterForPush();
        if (!_playFab.HasSettledLogin)
            return;

        // During a conflict the nickname is part of what the player has yet to choose.
        if (!_hasVerifiedDisplayName && !_cloud.HasConflict)
        {
            _hasVerifiedDisplayName = true;
            _playFab.VerifyDisplayName(model.ProfileData);
        }

        if (!_hasSetGameVersion)
        {
            _hasSetGameVersion = true;
            _playFab.ActualizeLastGameVersion();
        }
    }

    private void OnTokenChanged(string token) => TryRegisterForPush();

    // Queued, because a login still counts as running while its events are raised.
    private void TryRegisterForPush() => model.RoutineRunner.Invoke(() =>
    {
        if (_playFab.HasSettledLogin && _firebase is { Available: true, Implementation.ReceivedToken: true })
            _playFab.RegisterCloudNotifications(_firebase);
    });

    private void OnConflictEncountered()
    {
        if (_cloud.CurrentConflict == EMyCloudConflictType.DifferentOwner)
        {
            // The local save has been cleared, and the managers still hold the other account's progress.
            model.Game?.Release();
            model.ReloadApp();
            return;
        }

        // The popup reads the device's side from the tree, which lags behind the managers. Nothing is written to disk.
        model.Serialize();
        model.RoutineRunner.StartRoutine(OfferConflictUntilResolved());
    }

    /// <summary>Nothing is saved until the player has chosen, so a popup that was closed from outside has to come back.</summary>
    private IEnumerator<Wait> OfferConflictUntilResolved()
    {
        if (model.Game is null)
            _cloud.ShowPopupIfConflict(model.PopupManager);

        while (_cloud.HasConflict)
        {
            if (model.Game is null && !MySceneLoader.LoadingInProgress && model.PopupManager.TopPopupRequest is null)
                _cloud.ShowPopupIfConflict(model.PopupManager);
            yield return Wait.Frame;
        }
    }

    private void OnConflictResolved(bool reloadGame)
    {
        if (reloadGame)
        {
            model.LeaderboardsManager.ExpireCache();
            model.ReloadApp();
        }
        else
        {
            // Or the name that went with the discarded save would replace the chosen one at the next start.
            _playFab.UpdateDisplayName(model.ProfileData.Nickname);
            RefreshCaches();
        }
    }

    /// <summary>A cloud that lacks this save may be another server's, whose friends and rankings are not those cached.</summary>
    private void RefreshCaches()
    {
        model.LeaderboardsManager.ExpireCache();
        model.FriendsManager.RefreshFriendsCache(force: true);
    }
}
