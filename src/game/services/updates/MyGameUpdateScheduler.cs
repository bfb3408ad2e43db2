using XQ.Popups;
using CheckerState = XQ.Model.MyUpdateCheckerManagerBase.UpdateCheckerState;

namespace XQ.Model;

/// <summary>Makes each update offer once in a run, and never during a match or a tutorial.</summary>
public sealed class MyGameUpdateScheduler(
    MyUpdateCheckerManagerBase updateCheckerManager, MyPopupManager popupManager, MyModel model)
{
    private readonly HashSet<MyGameUpdatePopup.Content> _offered = [];

    public void Initialize()
    {
        updateCheckerManager.UpdateCheckerStateChangedEvent += TryShowPopup;
        model.GameInstanceDestroyedEvent += TryShowPopup;
        TryShowPopup();
    }

    public void Release()
    {
        updateCheckerManager.UpdateCheckerStateChangedEvent -= TryShowPopup;
        model.GameInstanceDestroyedEvent -= TryShowPopup;
    }

    private void TryShowPopup()
    {
        if (updateCheckerManager.State is not (CheckerState.PendingDownload or CheckerState.PendingInstall) || model.Game is not null)
            return;

        var content = updateCheckerManager.State == CheckerState.PendingInstall
            ? MyGameUpdatePopup.Content.Install
            : MyGameUpdatePopup.Content.Download;
        if (_offered.Add(content))
            popupManager.RequestPopup(new MyGameUpdatePopupRequest(content));
    }
}
