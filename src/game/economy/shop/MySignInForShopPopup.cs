/*
 * Shows a social login toggle and treats a change of authentication status as a click on close.
 * Open subscribes and sets up the toggle, and Close undoes both unless a sign-in is still running.
 */
using XQ.Model;
using XQ.UserInterface;

namespace XQ.Popups;

/// <summary>Offers to sign in, so that what the player buys is kept with the account.</summary>
public sealed class MySignInForShopPopup : MyPopupBase
{
    public required MyToggleButton SocialLoginToggle { get; init; }

    private MyPlayFabManager PlayFabManager => Model.GameServer.PlayFabManager;

    public override void Release()
    {
        Model?.GameServer.PlayFabManager.AuthenticationStatusChangedEvent -= OnCloseClicked;
        base.Release();
    }

    public override void Open(MyPopupRequestBase request)
    {
        base.Open(request);
        PlayFabManager.AuthenticationStatusChangedEvent += OnCloseClicked;
        SocialLoginToggle.Initialize(new MyToggleSocialButtonBehaviour(Model.ReloadApp, PlayFabManager, Model.PopupManager));
    }

    public override void Close(bool instant)
    {
        // Refuses to close during a sign-in. Returning before the unsubscription keeps the popup
        // listening, so the next status change can try again.
        if (PlayFabManager.IsAuthenticating)
            return;

        PlayFabManager.AuthenticationStatusChangedEvent -= OnCloseClicked;
        SocialLoginToggle.Release();
        base.Close(instant);
    }
}
