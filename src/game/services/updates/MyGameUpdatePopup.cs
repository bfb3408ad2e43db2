using XQ.Localization;
using XQ.Model;
using XQ.UserInterface;

namespace XQ.Popups;

/// <summary>Offers to fetch an update, or to install one that has been fetched.</summary>
public sealed class MyGameUpdatePopup : MyPopupBase
{
    private MyUpdateCheckerManagerBase? _updateCheckerManager;

    public enum Content
    {
        Download,
        Install,
    }

    public required MyXQText TitleText { get; init; }

    public required MyXQText BodyText { get; init; }

    public required MyXQButton GreenButton { get; init; }

    public required MyXQButton RedButton { get; init; }

    private bool OffersInstall => GetRequest<MyGameUpdatePopupRequest>()?.Content == Content.Install;

    public override void Initialize(MyModel model)
    {
        base.Initialize(model);
        _updateCheckerManager = model.GameServer.UpdateCheckerManager;
    }

    public override void Open(MyPopupRequestBase request)
    {
        base.Open(request);
        if (OffersInstall)
            Show("game_update_install_available_title", "game_update_install_available_info", "install");
        else if (_updateCheckerManager is { UpdateCanDownloadInBackground: true })
            Show("game_update_available_title", "game_update_available_info", "update");
        else
            Show("game_update_available_title", "game_update_available_info_immediate", "update");
    }

    protected override void OnCreated()
    {
        GreenButton.ClickedEvent += OnGreenClicked;
        RedButton.ClickedEvent += OnCloseClicked;
    }

    private void Show(string title, string body, string action)
    {
        TitleText.SetText(MyLocalization.Key(title));
        BodyText.SetText(MyLocalization.Key(body));
        GreenButton.Caption?.SetText(MyLocalization.Key(action));
        RedButton.Owner.SetActive(!OffersInstall);
    }

    private void OnGreenClicked()
    {
        if (OffersInstall)
            _updateCheckerManager?.CompleteUpdate();
        else
            _updateCheckerManager?.StartUpdate();
        Close(instant: false);
    }
}
