using XQ.Model;
using XQ.UserInterface;

namespace XQ.Popups;

/// <summary>Offers to sign in, so that what the player buys is kept with the account.</summary>
public sealed class MySignInForShopPopup : MyPopupBase
{
    private MyModel _model = null!;

    public required MyToggleButton SocialLoginToggle { get; init; }

    private MyPlayFabManager PlayFabManager => _model.GameServer.PlayFabManager;

    public override void Initialize(MyModel model)
    {
        base.Initialize(model);
        _model = model;
    }

    public override void Release()
    {
        _model?.GameServer.PlayFabManager.AuthenticationStatusChangedEvent -= OnCloseClicked;
        base.Release();
    }

    public override void Open(MyPopupRequestBase request)
    {
        base.Open(request);
        PlayFabManager.AuthenticationStatusChangedEvent += OnCloseClicked;
        SocialLoginToggle.Initialize(new MyToggleSocialButtonBehaviour(_model.ReloadApp, PlayFabManager, _model.PopupManager));
    }

    public override void Close(bool instant)
    {
        if (PlayFabManager.IsAuthenticating)
            return;

        PlayFabManager.AuthenticationStatusChangedEvent -= OnCloseClicked;
        SocialLoginToggle.Release();
        base.Close(instant);
    }
}
