/*
 * Runs the account sign-in as a routine: ask the account service, allow for a late completion
 * after a refusal, fetch a server auth code, then exchange it for a backend login. Success ends in
 * the base class's OnAuthenticationSuccess, while a failed step ends in HandleGooglePlayFail,
 * which also clears the login. Push registration is independent of that routine. It keeps one
 * request under way at a time and repeats it after success if the token changed meanwhile.
 */
using XQ.Enums;
using XQ.Platform;
using XQ.Protocol;
using XQ.Storage;

namespace XQ.Model;

/// <summary>The client that signs in with the player's account, and registers for push messages.</summary>
public sealed class MyPlayFabAndroidManager : MyPlayFabManager
{
    private const double LateSignInSeconds = 10;

    private readonly MyRoutineRunner _routineRunner;
    private readonly AccountSignIn _account;
    private Routine? _asyncPlayGamesRoutine;
    private bool _isWaitingAfterAuthFail;
    /// <summary>
    /// The token of the registration under way, which doubles as the busy mark; null between
    /// registrations.
    /// </summary>
    private string? _registeringPush;
    private bool _tokenUpdatedDuringRegister;

    public MyPlayFabAndroidManager(MyStorageDictionary storage, MyRoutineRunner routineRunner, PlatformServices platform)
        : base(storage, platform)
    {
        _routineRunner = routineRunner;
        _account = platform.SignIn;
        SocialLoginAvailable = true;
    }

    public override void Release()
    {
        // Stopped before the base class disposes the backend client, so that the routine cannot
        // resume and send through it.
        _asyncPlayGamesRoutine?.Stop();
        base.Release();
    }

    public override void Authenticate(Action? onSuccess = null, Action? onError = null)
    {
        // An existing account login returns here without calling either callback.
        if (CurrentIsSocialLogin)
            return;

        Log.Info("[MyPlayFabAndroidManager]: Authenticating with Google...");
        IsAuthenticating = true;
        // Only the call that starts the routine has its callbacks kept. Those of a call that ends
        // in one of the two warnings are dropped.
        if (_isWaitingAfterAuthFail)
            Log.Warning("[MyPlayFabAndroidManager]: Already handling failed GPlay auth!");
        else if (_asyncPlayGamesRoutine is { IsRunning: true })
            Log.Warning("[MyPlayFabAndroidManager]: Already waiting for GPlay auth!");
        else
            _asyncPlayGamesRoutine = _routineRunner.StartRoutine(SignIn(onSuccess, onError));
    }

    public override void Deauthenticate(Action? onSuccess = null)
    {
        // This must come before the base call, which resets CurrentAuthentication and would make
        // the test false.
        if (CurrentIsSocialLogin)
            _account.SignOut();
        base.Deauthenticate(onSuccess);
    }

    public override void RegisterCloudNotifications(MyFirebaseManager firebaseManager)
    {
        if (!firebaseManager.Available)
            return;

        var token = firebaseManager.Implementation.Token;
        if (!string.IsNullOrWhiteSpace(_registeringPush))
        {
            // The OR keeps an earlier change: if A is being registered and B arrives, the flag
            // stays set even when a later call brings A again.
            _tokenUpdatedDuringRegister |= token != _registeringPush;
            return;
        }

        _registeringPush = token;
        Backend.Send(
            Operations.AndroidDevicePushNotificationRegistration,
            new PushDevice(token),
            _ => OnPushRegistered(firebaseManager),
            OnPushRegistrationFailed);
    }

    private void OnPushRegistrationFailed(BackendError error)
    {
        Log.Error($"[MyPlayFabAndroidManager]: Could not register push notifications: {error}");
        // Nothing is retried here; clearing the mark lets the next call send.
        _registeringPush = null;
    }

    private void OnPushRegistered(MyFirebaseManager firebaseManager)
    {
        Log.Info("[MyPlayFabAndroidManager]: Successfully registered push notifications.");
        // Cleared before the repeat below, which would otherwise find a request under way and
        // return without sending. The repeat reads the token afresh, so several changes during one
        // request cost one more request.
        _registeringPush = null;
        if (!_tokenUpdatedDuringRegister)
            return;

        _tokenUpdatedDuringRegister = false;
        RegisterCloudNotifications(firebaseManager);
    }

    private IEnumerator<Wait> SignIn(Action? onSuccess, Action? onError)
    {
        var refusal = new MyPending<string?>();
        _account.SignIn(refusal.Set);
        yield return refusal.Answered;
        if (refusal.Answer is not null)
            yield return Wait.For(WaitAfterAuthFail());

        // The account's state decides, not the refusal, so a sign-in that completes during the
        // wait still goes on to the backend. The refusal is passed along only for the error
        // reports.
        if (_account.IsSignedIn)
            yield return Wait.For(PerformPlayFabAuthWithGooglePlay(refusal.Answer, onSuccess, onError));
        else
            HandleGooglePlayFail(refusal.Answer, error: null, onError);
    }

    /// <summary>A sign-in that was reported as refused may still complete a little later.</summary>
    private IEnumerator<Wait> WaitAfterAuthFail()
    {
        _isWaitingAfterAuthFail = true;
        // The wait ends at whichever comes first. With a refusal at 100, a sign-in at 103 ends it
        // at 103, and without one it ends at 110.
        var limit = Time.UnscaledNow + LateSignInSeconds;
        yield return Wait.Until(() => _account.IsSignedIn || Time.UnscaledNow >= limit);
        _isWaitingAfterAuthFail = false;
    }

    private IEnumerator<Wait> PerformPlayFabAuthWithGooglePlay(string? refusal, Action? onSuccess, Action? onError)
    {
        var code = new MyPending<string>();
        _account.RequestServerAuthCode(code.Set);
        yield return code.Answered;

        Log.Info("[MyPlayFabAndroidManager]: Authenticating to PlayFab with server auth code.");
        if (string.IsNullOrWhiteSpace(code.Answer))
        {
            Log.Error(refusal is null
                ? "[MyPlayFabAndroidManager]: Empty or null server auth in Google Play server auth request!"
                : "[MyPlayFabAndroidManager]: Empty or null server auth in Google Play server auth request "
                    + "(wait after auth fail routine)!");
            HandleGooglePlayFail(refusal, error: null, onError);
            yield break;
        }

        // Both callbacks fill the same pending answer, with one half of the pair null, so the
        // routine has a single thing to wait for.
        var login = new MyPending<(LoginReply? Reply, BackendError? Error)>();
        var request = new AuthCodeLoginRequest(TitleId, code.Answer, CreateAccount: true);
        Backend.Send(Operations.LoginWithAuthCode, request, reply => login.Set((reply, null)), error => login.Set((null, error)));
        yield return login.Answered;

        if (login.Answer.Reply is { } result)
            OnAuthenticationSuccess(result, EMySocialLoginType.GooglePlayGames, onSuccess);
        else
            HandleGooglePlayFail(refusal, login.Answer.Error, onError);
    }

    private void HandleGooglePlayFail(string? refusal, BackendError? error, Action? onError)
    {
        // Forgotten first, so that the callback may try again.
        _asyncPlayGamesRoutine = null;
        var report = error is null ? "" : $"PlayFabError: {error}";
        Log.Error($"[MyPlayFabAndroidManager]: Connect to Google Play failed: ({refusal}) {report}.");
        // The failure is recorded without a callback, because onError must run last, once
        // Deauthenticate has cleared the login. LastLoginError survives that call, but
        // LastSocialLoginType becomes None, so the next start will not log in by itself.
        // CurrentAuthentication is already None by then, so the account's own SignOut is skipped.
        OnAuthenticationFailed(error ?? new BackendError(ErrorCode.Unknown, refusal ?? ""), callback: null);
        Deauthenticate(onError);
    }
}
