/*
 * Sets the two saves of a conflict side by side and carries the player's pick to the cloud storage
 * manager. Open fills both containers from the request. A pick changes nothing yet: it opens the
 * confirmation popup on top, with the chosen tree and a callback. Only that callback reaches Keep,
 * which resolves the conflict and closes this popup.
 */
using XQ.Localization;
using XQ.Model;
using XQ.Storage;
using XQ.UserInterface;

namespace XQ.Popups;

/// <summary>Shows the device's save beside the cloud's, and has the player keep one of them.</summary>
public sealed class MyCloudSaveConflictPopup : MyPopupBase
{
    public required MyCloudSaveConflictMetaDataContainer DeviceContainer { get; init; }

    public required MyCloudSaveConflictMetaDataContainer CloudContainer { get; init; }

    public required MyXQButton PickLocalButton { get; init; }

    public required MyXQButton PickCloudButton { get; init; }

    private MyCloudSaveConflictPopupRequest Request => GetRequest<MyCloudSaveConflictPopupRequest>()!;

    public override void Initialize(MyModel model)
    {
        base.Initialize(model);
        PickLocalButton.ClickedEvent += OnPickLocalClicked;
        PickCloudButton.ClickedEvent += OnPickCloudClicked;
    }

    public override void Open(MyPopupRequestBase request)
    {
        base.Open(request);
        DeviceContainer.Initialize(Request.LocalStorage, Model.UnlockablesManager);
        CloudContainer.Initialize(Request.CloudStorage, Model.UnlockablesManager);
    }

    private void OnPickLocalClicked() => Confirm("keep_local_data", Request.LocalStorage, PickLocalConfirmed);

    private void OnPickCloudClicked() => Confirm("keep_cloud_data", Request.CloudStorage, PickCloudConfirmed);

    private void Confirm(string titleKey, MyStorageDictionary chosen, Action confirmed) =>
        OpenOnTop(new MyConfirmCloudSaveChoicePopupRequest(MyLocalization.Key(titleKey), chosen, confirmed));

    /// <summary>
    /// The device's tree takes over the cloud's file GUID and is then pushed, so no restart is
    /// asked for.
    /// </summary>
    private void PickLocalConfirmed() => Keep(static saves => saves.ResolveConflictUseLocal());

    /// <summary>
    /// The cloud's tree replaces the profile root, and the resolved event then carries true to ask
    /// for a restart.
    /// </summary>
    private void PickCloudConfirmed() => Keep(static saves => saves.ResolveConflictUseCloud());

    private void Keep(Action<MyCloudStorageManager> resolve)
    {
        resolve(Model.GameServer.CloudStorageManager);
        Close(instant: false);
    }
}
