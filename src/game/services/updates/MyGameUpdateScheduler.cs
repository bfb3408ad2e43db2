using XQ.Popups;
using CheckerState = XQ.Model.MyUpdateCheckerManagerBase.UpdateCheckerState;

namespace XQ.Model;

/// <summary>Makes each update offer once in a run, and never during a match or a tutorial.</summary>
public sealed class MyGameUpdateScheduler(
    MyUpdateCheckerManagerBase updateCheckerManager,
    MyPopupManager popupManager,
    MyTutorialManager tutorialManager,
    MyModel model)
{
    private bool _hasAskedDownloadThisSession;
    private bool _hasAskedInstallThisSession;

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
        if (model.Game is not null || tutorialManager.ActiveTutorial is not null)
            return;

        if (updateCheckerManager.State == CheckerState.PendingInstall)
            OfferOnce(MyGameUpdatePopup.Content.Install, ref _hasAskedInstallThisSession);
        else if (updateCheckerManager.State == CheckerState.PendingDownload)
            OfferOnce(MyGameUpdatePopup.Content.Download, ref _hasAskedDownloadThisSession);
    }

    private void OfferOnce(MyGameUpdatePopup.Content content, ref bool hasAsked)
    {
        if (hasAsked)
            return;

        hasAsked = true;
        popupManager.RequestPopup(new MyGameUpdatePopupRequest(content));
    }
}
