using XQ.Popups;
using CheckerState = XQ.Model.MyUpdateCheckerManagerBase.UpdateCheckerState;

namespace XQ.Model;

/// <summary>Makes each update offer once in a run, and never during a match or a tutorial.</summary>
public sealed class MyGameUpdateScheduler(
    MyUpdateCheckerManagerBase updateCheckerManager, MyPopupManager popupManager, MyTutorialManager tutorialManager, MyModel model)
{
    private readonly HashSet<MyGameUpdatePopup.Content> _offered = [];

    public void Initialize()
    {
        updateCheckerManager.UpdateCheckerStateChangedEvent += TryShowPopup;
        model.GameInstanceDestroyedEvent += TryShowPopup;
        tutorialManager.ActiveTutorialChangedEvent += TryShowPopup;
        TryShowPopup();
    }

    public void Release()
    {
        updateCheckerManager.UpdateCheckerStateChangedEvent -= TryShowPopup;
        model.GameInstanceDestroyedEvent -= TryShowPopup;
        tutorialManager.ActiveTutorialChangedEvent -= TryShowPopup;
    }

    private void TryShowPopup()
    {
        var isBusy = model.Game is not null || tutorialManager.ActiveTutorial is not null;
        if (isBusy || updateCheckerManager.State is not (CheckerState.PendingDownload or CheckerState.PendingInstall))
            return;

        var content = updateCheckerManager.State == CheckerState.PendingInstall
            ? MyGameUpdatePopup.Content.Install
            : MyGameUpdatePopup.Content.Download;
        if (_offered.Add(content))
            popupManager.RequestPopup(new MyGameUpdatePopupRequest(content));
    }
}
