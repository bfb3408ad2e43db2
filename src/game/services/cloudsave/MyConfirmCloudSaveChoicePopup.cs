/*
 * Asks for a second click before a save is given up. Open shows the title and the chosen tree from
 * the request; confirming runs the request's action, while the back button goes to the inherited
 * close handler and leaves that action alone.
 */
using XQ.UserInterface;

namespace XQ.Popups;

/// <summary>Shows the chosen save once more, since the other one is about to be lost.</summary>
public sealed class MyConfirmCloudSaveChoicePopup : MyPopupBase
{
    public required MyXQText TitleText { get; init; }

    public required MyCloudSaveConflictMetaDataContainer CloudSaveConflictMetaDataContainer { get; init; }

    public required MyXQButton ConfirmButton { get; init; }

    public required MyXQButton BackButton { get; init; }

    private MyConfirmCloudSaveChoicePopupRequest Request => GetRequest<MyConfirmCloudSaveChoicePopupRequest>()!;

    public override void Initialize(MyModel model)
    {
        base.Initialize(model);
        ConfirmButton.ClickedEvent += OnConfirmClicked;
        BackButton.ClickedEvent += OnCloseClicked;
    }

    public override void Open(MyPopupRequestBase request)
    {
        base.Open(request);
        TitleText.SetText(Request.PopupTitle);
        CloudSaveConflictMetaDataContainer.Initialize(Request.ChosenStorage, Model.UnlockablesManager);
    }

    private void OnConfirmClicked()
    {
        // For a cloud conflict this resolves it and closes the popup underneath, all before this
        // one closes.
        Request.ConfirmClickedAction();
        Close(instant: false);
    }
}
