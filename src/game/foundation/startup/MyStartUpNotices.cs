using XQ.Localization;
using XQ.Popups;

namespace XQ.Bootstrapper;

/// <summary>
/// What a start has to tell the player, kept from one start of the first scene to the next. A restart can come before
/// the menu has shown anything: keeping the cloud's save over a fresh one restarts at once, and the damaged files are
/// not put aside a second time to be found again.
/// </summary>
public sealed class MyStartUpNotices
{
    private readonly List<string> _untoldPutAside = [];
    private bool? _wasSignedIn;

    /// <summary>
    /// Queues what is still untold. A file counts as told once the player has closed its notice, which has only the one
    /// button for it: a notice can open just as the game restarts, and be gone with the scene before anyone reads it.
    /// </summary>
    public void Tell(MyPopupManager popupManager, IEnumerable<string> putAside, bool isSignedIn)
    {
        _untoldPutAside.AddRange(putAside.Except(_untoldPutAside));
        foreach (var folder in _untoldPutAside.GroupBy(Path.GetDirectoryName).ToList())
        {
            var files = folder.ToList();
            popupManager.RequestPopup(new MyGenericPopupRequest(
                MyLocalization.Key("save_put_aside_title"),
                MyLocalization.Key(
                    "save_put_aside",
                    MyLocalizedString.Literal(folder.Key ?? ""),
                    MyLocalizedString.Literal(string.Join("\n", files.Select(Path.GetFileName)))),
                MyLocalization.Key("close"),
                () => _untoldPutAside.RemoveAll(files.Contains),
                canBeClosed: false));
        }

        // A sign-in ends in a restart, which is the only way from signed out to signed in within one run.
        if (_wasSignedIn == false && isSignedIn)
            popupManager.RequestPopup(MyGenericPopupRequest.Notice("signed_in_title", "signed_in_info"));
        _wasSignedIn = isSignedIn;
    }
}
