using XQ.Enums;
using XQ.Platform;
using XQ.Protocol;
using XQ.Storage;

namespace XQ.Model;

/// <summary>The backend client. This half is the login; the requests made with it are in the gateway half.</summary>
public abstract partial class MyPlayFabManager
{
    public const string CustomIDKey = "CustomID";
    public const string LastAuthenticationKey = "LastAuthenticationType";

    private readonly MyStorageDictionary _storage;
    private readonly string _customID;

    protected MyPlayFabManager(MyStorageDictionary storage, PlatformServices platform)
    {
        _storage = storage;
        _customID = storage.Get(CustomIDKey, DeviceUUID);
        LastSocialLoginType = (EMySocialLoginType)storage.Get(LastAuthenticationKey, 0);
        Backend = platform.CreateBackendClient();
        TitleId = platform.Settings.TitleId;
    }

    public event Action? AuthenticationStatusChangedEvent;

    public event Action? PlayFabAvailabilityChangedEvent;

    public event Action? SocialLoginAvailabilityChangedEvent;

    /// <summary>Follows each of the three events above, for whoever treats them alike.</summary>
    public event Action? LoginChangedEvent;

    public static string DeviceUUID => Application.DeviceId;

    public BackendClient Backend { get; }

    /// <summary>Still set while the events of a login's end are raised.</summary>
    public bool IsAuthenticating { get; set; }

    /// <summary>Empty while signed out.</summary>
    public string PlayFabID { get; private set; } = "";

    /// <summary>Who this player is among the members of a match; null while signed out.</summary>
    public string? EntityKey { get; private set; }

    public bool PlayFabAuthenticated
    {
        get => field && Backend.IsClientLoggedIn;
        private set => Change(ref field, value, PlayFabAvailabilityChangedEvent);
    }

    public EMySocialLoginType CurrentAuthentication
    {
        get;
        private set => Change(ref field, value, AuthenticationStatusChangedEvent);
    }

    public bool SocialLoginAvailable
    {
        get;
        protected set => Change(ref field, value, SocialLoginAvailabilityChangedEvent);
    }

    /// <summary>How the next start will log in by itself.</summary>
    public EMySocialLoginType LastSocialLoginType { get; private set; }

    public bool IsSocialAuthenticated => CurrentAuthentication > EMySocialLoginType.DeviceUUID;

    /// <summary>Why the last login failed; null after one that succeeded.</summary>
    public BackendError? LastLoginError { get; private set; }

    /// <summary>The server turned the login away only for now, because too many came from the player's network.</summary>
    public bool IsLoginThrottled => LastLoginError?.Code is ErrorCode.SignInRateLimitExceeded
        or ErrorCode.AccountCreationRateLimitExceeded;

    public bool CurrentIsSocialLogin => CurrentAuthentication == EMySocialLoginType.GooglePlayGames;

    /// <summary>A login exists, and no other is running.</summary>
    public bool HasSettledLogin => !IsAuthenticating && CurrentAuthentication != EMySocialLoginType.None;

    protected string TitleId { get; }

    /// <summary>Logs in the way that last succeeded. A failure is not tried again in this run.</summary>
    public void Initialize()
    {
        Log.Info($"[{nameof(MyPlayFabManager)}]: Attempting auto authentication with type {LastSocialLoginType}");
        switch (LastSocialLoginType)
        {
            case EMySocialLoginType.GooglePlayGames:
                Authenticate();
                break;
            case EMySocialLoginType.DeviceUUID:
                AuthenticateAsDevice(createAccount: false);
                break;
            case EMySocialLoginType.None:
                Log.Info("[MyPlayFabManager]: No prev. authentication, no autologin this session.");
                break;
        }
    }

    /// <summary>Answers that are still on their way are dropped, so that they cannot reach a released model.</summary>
    public virtual void Release() => Backend.Dispose();

    public void Serialize()
    {
        _storage.Set(CustomIDKey, _customID);
        _storage.Set(LastAuthenticationKey, (int)LastSocialLoginType);
    }

    public abstract void Authenticate(Action? onSuccess = null, Action? onError = null);

    public virtual void Deauthenticate(Action? onSuccess = null)
    {
        Backend.ForgetLogin();
        EntityKey = null;
        PlayFabID = "";
        CurrentAuthentication = EMySocialLoginType.None;
        LastSocialLoginType = EMySocialLoginType.None;
        IsAuthenticating = false;
        PlayFabAuthenticated = false;
        onSuccess?.Invoke();
    }

    protected void AuthenticateAsDevice(bool createAccount, Action? onSuccess = null, Action? onError = null)
    {
        IsAuthenticating = true;
        Log.Info("[PlayFabManager]: Authenticating as device...");
        Backend.Send(
            Operations.LoginWithCustomId,
            new CustomIdLoginRequest(TitleId, _customID, createAccount),
            login => OnAuthenticationSuccess(login, EMySocialLoginType.DeviceUUID, onSuccess),
            error => OnAuthenticationFailed(error, onError));
    }

    protected void OnAuthenticationSuccess(LoginReply login, EMySocialLoginType type, Action? callback)
    {
        EntityKey = PlayFabID = login.PlayerId;
        LastLoginError = null;
        CurrentAuthentication = type;
        PlayFabAuthenticated = true;
        IsAuthenticating = false;
        LastSocialLoginType = type;
        Log.Info($"[PlayFabManager]: Authentication successful {type}.");
        callback?.Invoke();
    }

    protected void OnAuthenticationFailed(BackendError error, Action? callback)
    {
        LastLoginError = error;
        CurrentAuthentication = EMySocialLoginType.None;
        PlayFabAuthenticated = false;
        IsAuthenticating = false;
        Log.Error($"[PlayFabManager]: Authentication failed: {error}");
        callback?.Invoke();
    }

    private void Change<T>(ref T current, T value, Action? changedEvent)
    {
        if (EqualityComparer<T>.Default.Equals(current, value))
            return;

        current = value;
        changedEvent?.Invoke();
        LoginChangedEvent?.Invoke();
    }
}
