/*
 * Turns the game's requests into backend operations and passes the replies to the caller's
 * callbacks. The friend, invite and leaderboard-push methods go through Execute, which runs a
 * cloud script whose raw reply is then wrapped in a result type. A cloud save travels as two user
 * data entries, the save and a marker, and the marker lets a pull tell a new account from a
 * missing save. PushLeaderboardData and ActualizeLastGameVersion do not check the login
 * themselves, so their callers should know that one exists.
 */
using System.Runtime.CompilerServices;
using XQ.Protocol;
using XQ.Storage;

namespace XQ.Model;

// A request that checks the login calls nobody back while signed out, so whoever waits for an answer must check first.
public abstract partial class MyPlayFabManager
{
    public const string MatchReportEventName = PlayerEventNames.MatchReport;
    public const string ProfileRootKey = "ProfileRoot";
    public const string HasProfileRootKey = "HasProfileRoot";
    public const string LastGameVersionKey = UserDataKeys.LastGameVersion;

    public const int MaxLeaderboardRows = 50;

    public void PushCloudStorage(MyCloudStoragePushOperation operation)
    {
        if (!CheckLogin())
            return;

        // Both entries go in one request, so the marker is not sent without a save.
        var data = new Dictionary<string, string>
        {
            [ProfileRootKey] = Convert.ToBase64String(operation.SaveData),
            [HasProfileRootKey] = "true",
        };
        // The outcome only reaches the log; the caller is not told whether the save arrived.
        Backend.Send(
            Operations.UpdateUserData,
            new UpdateUserDataRequest(data),
            _ => Log.Info("[MyPlayFabManager]: Pushed cloud storage."),
            error => Log.Error($"[MyPlayFabManager]: Could not push cloud storage: {error}"));
    }

    /// <param name="onError">Also told whether the backend claims to hold a save; null when it did not answer.</param>
    public void PullCloudStorage(Action<MyCloudStorage> onSuccess, Action<BackendError, bool?> onError)
    {
        if (CheckLogin())
        {
            var request = new GetUserDataRequest([ProfileRootKey, HasProfileRootKey], PlayFabID);
            Backend.Send(Operations.GetUserData, request, Read, error => Fail(error, null));
        }

        void Read(UserData reply)
        {
            // A marker that is absent or does not parse counts as false. With the marker "true"
            // but no save, onError gets NotFound and true; with neither entry it gets NotFound and
            // false.
            var claimsSave = reply.Data.Get(HasProfileRootKey, false);
            if (reply.Data.TryGet<string>(ProfileRootKey, out var text))
                onSuccess(MyCloudStorage.FromBase64(text));
            else
                Fail(new BackendError(ErrorCode.NotFound, "Empty or invalid profile root received."), claimsSave);
        }

        // An account that has never saved to the cloud is no fault, and the cloud-save sync says so itself.
        void Fail(BackendError error, bool? hasProfileRoot)
        {
            onError(error, hasProfileRoot);
            // Null differs from false, so a request that got no answer is logged too. Only a
            // definite false stays quiet.
            if (hasProfileRoot != false)
                Log.Error($"[MyPlayFabManager]: Could not pull cloud storage: {error}");
        }
    }

    public void TrySendMatchReport(MyMatchReport report, Action? onSuccess, Action? onError)
    {
        if (CheckLogin())
        {
            var playerEvent = new PlayerEvent(MatchReportEventName, report.Export());
            // The error's details are dropped here, so the caller learns only that the report
            // failed.
            Backend.Send(Operations.WritePlayerEvent, playerEvent, _ => onSuccess?.Invoke(), _ => onError?.Invoke());
        }
    }

    public void GetFriendsList(Action<MySyncFriendsCloudScriptResult>? onSuccess, Action<string>? onError)
    {
        if (!CheckLogin())
            return;

        var request = new MySyncFriendsCloudScriptRequest();
        // With a null callback the conditional call skips its argument as well, so no result
        // object is built. The error reaches the caller as text, unlike in the other script
        // methods.
        Execute(request, reply => onSuccess?.Invoke(new(reply)), error => onError?.Invoke(error.ToString()));
    }

    public void SendFriendRequest(
        string target, Action<MyAddFriendCloudScriptResult>? onCompletion, Action<BackendError>? onError)
    {
        if (CheckLogin())
            Execute(new MyAddFriendCloudScriptRequest(target), reply => onCompletion?.Invoke(new(reply)), onError);
    }

    public void SendMatchInvite(
        string target, Action<MyInviteToMatchCloudScriptResult>? onCompletion, Action<BackendError>? onError)
    {
        if (CheckLogin())
            Execute(new MyInviteToMatchCloudScriptRequest(target), reply => onCompletion?.Invoke(new(reply)), onError);
    }

    public void RemoveFriend(string friend, Action<MyRemoveFriendCloudScriptResult>? onSuccess, Action<BackendError>? onError)
    {
        if (CheckLogin())
            Execute(new MyRemoveFriendCloudScriptRequest(friend), reply => onSuccess?.Invoke(new(reply)), onError);
    }

    public void PushLeaderboardData(
        MyProfileData profile, Action<MyPushLeaderboardDataCloudScriptResult>? onSuccess, Action<BackendError>? onError) =>
        Execute(new MyPushLeaderboardDataCloudScriptRequest(profile), reply => onSuccess?.Invoke(new(reply)), onError);

    public void GetGlobalLeaderboards(string statistic, Action<LeaderboardReply>? onSuccess, Action<BackendError>? onError)
    {
        if (CheckLogin())
            Backend.Send(Operations.GetLeaderboard, new(statistic, MaxLeaderboardRows), onSuccess, onError);
    }

    public void GetMyPositionLeaderboards(string statistic, Action<LeaderboardReply>? onSuccess, Action<BackendError>? onError)
    {
        // Differs from GetGlobalLeaderboards only in the operation, which asks for the rows around
        // the player; the row limit is the same.
        if (CheckLogin())
            Backend.Send(Operations.GetLeaderboardAroundPlayer, new(statistic, MaxLeaderboardRows), onSuccess, onError);
    }

    public void UpdateDisplayName(string displayName)
    {
        if (!CheckLogin())
            return;

        Log.Info($"[PlayFabManager]: Updating display name.. ({displayName})");
        Backend.Send(
            Operations.UpdateUserTitleDisplayName,
            new DisplayNameRequest(displayName),
            account => Log.Info($"[PlayFabManager]: Updated display name {account.DisplayName}."),
            error => Log.Error($"[PlayFabManager]: Could not update display name: {error}"));
    }

    /// <summary>The account's name wins over the local nickname; an account without one is given it.</summary>
    public void VerifyDisplayName(MyProfileData profile, Action? onSuccess = null)
    {
        if (!CheckLogin())
            return;

        Log.Info("[PlayFabManager]: Verifying display name.");
        // A failed request calls nobody, so onSuccess must not be relied on to run.
        Backend.Send(Operations.GetAccountInfo, Empty.Value, Compare, onError: null);

        void Compare(AccountInfo account)
        {
            // With the account name "Ann", the nickname "ann" is left alone because case is
            // ignored, while "Bob" is replaced by "Ann". A blank account name sends the nickname
            // up instead, and onSuccess then runs without waiting for that update to be answered.
            if (string.IsNullOrWhiteSpace(account.DisplayName))
                UpdateDisplayName(profile.Nickname);
            else if (!account.DisplayName.Equals(profile.Nickname, StringComparison.OrdinalIgnoreCase))
                profile.Nickname = account.DisplayName;
            onSuccess?.Invoke();
        }
    }

    /// <summary>Public, because a friend's challenge is checked against it.</summary>
    public void ActualizeLastGameVersion(Action? onSuccess = null)
    {
        // IsPublic is given for the request as a whole, so private entries such as the save must
        // not be added to this dictionary.
        var data = new Dictionary<string, string> { [LastGameVersionKey] = MyXQGameVersion.FromCurrent().ToString(withV: false) };
        Backend.Send(
            Operations.UpdateUserData,
            new UpdateUserDataRequest(data, IsPublic: true),
            _ =>
            {
                Log.Info("[MyPlayFabManager]: Updated LastGameVersion.");
                onSuccess?.Invoke();
            },
            error => Log.Error($"[MyPlayFabManager]: Could not set LastGameVersion: {error}"));
    }

    /// <summary>
    /// Does nothing unless overridden; MyPlayFabAndroidManager sends the push token from its
    /// override.
    /// </summary>
    public virtual void RegisterCloudNotifications(MyFirebaseManager firebaseManager)
    {
    }

    private void Execute(CloudScriptRequest request, Action<CloudScriptReply> onReply, Action<BackendError>? onError) =>
        Backend.Send(Operations.ExecuteCloudScript, request, onReply, onError);

    /// <summary>
    /// The compiler fills in the calling method's name, so a signed-out RemoveFriend logs "Cannot
    /// RemoveFriend, not authenticated." Call it without an argument to keep that. The property it
    /// reads needs both the recorded login and a client that is still logged in.
    /// </summary>
    private bool CheckLogin([CallerMemberName] string operation = "")
    {
        if (!PlayFabAuthenticated)
            Log.Error($"[MyPlayFabManager]: Cannot {operation}, not authenticated.");
        return PlayFabAuthenticated;
    }
}
