/*
 * Shows the backend client's login state on a toggle button and turns clicks into signing in or
 * out. Between Initialize and Release it follows LoginChangedEvent, and the callbacks given to the
 * client log the outcome, restart the application or show a notice.
 */
using XQ.Localization;
using XQ.Model;
using XQ.Popups;
using ToggleState = XQ.UserInterface.MyToggleButton.ToggleState;

namespace XQ.UserInterface;

/// <summary>
/// Signs in and out. Either way the application then restarts, so that every manager begins from the new account.
/// </summary>
public sealed class MyToggleSocialButtonBehaviour(
    Action reloadAppAction, MyPlayFabManager playFabManager, MyPopupManager popupManager)
    : MyToggleButtonBehaviour(ToggleState.Pending)
{
    public static IMyLocalizedString GetSocialPlatformName() => MyLocalization.Key("sociallogin_playstore");

    public override void Initialize(MyToggleButton toggleButton)
    {
        base.Initialize(toggleButton);
        playFabManager.LoginChangedEvent += DetermineAndUpdateButtonState;
        // The event reports only later changes, so the state at opening has to be read once here.
        DetermineAndUpdateButtonState();
    }

    public override void Release()
    {
        playFabManager.LoginChangedEvent -= DetermineAndUpdateButtonState;
        base.Release();
    }

    public override void HandleClick()
    {
        if (!Application.InternetReachable)
        {
            // Being offline is treated as a failed sign-in even for a signed-in player, who
            // therefore stays signed in.
            OnSignInFailed();
        }
        else if (playFabManager.IsSocialAuthenticated)
        {
            // Read beforehand, because Deauthenticate sets it to None before it runs the callback.
            var type = playFabManager.CurrentAuthentication;
            playFabManager.Deauthenticate(() =>
            {
                MyAnalytics.LogSocialAuthDisconnect(type);
                reloadAppAction();
            });
        }
        else
        {
            playFabManager.Authenticate(OnSignedIn, OnSignInFailed);
            // Setting IsAuthenticating raises no event, so the button is refreshed by hand to show
            // Pending.
            DetermineAndUpdateButtonState();
        }
    }

    private void OnSignedIn()
    {
        if (playFabManager.IsSocialAuthenticated)
            MyAnalytics.LogSocialAuthConnect(playFabManager.CurrentAuthentication);
        reloadAppAction();
    }

    private void OnSignInFailed()
    {
        // Reachability is tested first because IsLoginThrottled reflects the last recorded error,
        // which may come from an earlier attempt.
        var info = Application.InternetReachable && playFabManager.IsLoginThrottled ? "sign_in_busy_info" : "sign_in_failed_info";
        popupManager.RequestInActiveSequence(MyGenericPopupRequest.Notice("sign_in_failed", info));
        DetermineAndUpdateButtonState();
    }

    private void DetermineAndUpdateButtonState() => FireToggleStateUpdateRequestedEvent(
        playFabManager.IsAuthenticating || !playFabManager.SocialLoginAvailable
            ? ToggleState.Pending
            : StateOf(playFabManager.IsSocialAuthenticated));
}
