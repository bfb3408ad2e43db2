using XQ.Model;
using XQ.UserInterface;

namespace XQ.Popups;

/// <summary>A popup with the sign-in toggle on it. It stays open while a sign-in runs, to show how that ends.</summary>
public abstract class MySignInPopupBase : MyPopupBase
{
    public required MyToggleButton SocialLoginToggle { get; init; }

    protected MyPlayFabManager PlayFabManager => Model.GameServer.PlayFabManager;

    public override void Open(MyPopupRequestBase request)
    {
        base.Open(request);
        SocialLoginToggle.Initialize(new MyToggleSocialButtonBehaviour(Model.ReloadApp, PlayFabManager, Model.PopupManager));
        Subscribe();
    }

    public override void Close(bool instant)
    {
        if (PlayFabManager.IsAuthenticating)
            return;

        Unsubscribe();
        base.Close(instant);
    }

    public override void Release()
    {
        if (Model is not null)
            Unsubscribe();
        base.Release();
    }

    /// <summary>Starts following whatever the popup shows, until it closes.</summary>
    protected abstract void Subscribe();

    protected virtual void Unsubscribe() => SocialLoginToggle.Release();
}
