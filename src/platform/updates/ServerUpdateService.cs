namespace XQ.Platform;

/// <summary>
/// Asks the server for the latest version. Nothing is ever downloaded or run:
/// the only update on offer is the immediate one, which opens the download page.
/// </summary>
internal sealed class ServerUpdateService(ServerConnection connection, Action<Uri> openLink) : IUpdateService
{
    public void GetUpdateInfo(Version installed, Action<UpdateInfo?, UpdateError> onAnswer) =>
        connection.Send(Operations.GetLatestVersion, Empty.Value, sessionToken: null, answer =>
        {
            if (!answer.Succeeded)
            {
                onAnswer(null, UpdateError.ErrorServiceUnavailable);
                return;
            }

            var isAvailable = WebLink.TryParse(answer.Reply.DownloadPage, out var page) && answer.Reply.Version > installed;
            onAnswer(new UpdateInfo(isAvailable, AllowsFlexible: false, AllowsImmediate: isAvailable, page), UpdateError.None);
        });

    public void StartUpdate(UpdateInfo info, UpdateType type, Action<UpdateError> onAnswer)
    {
        var page = type == UpdateType.Immediate ? info.DownloadPage : null;
        if (page is not null)
            openLink(page);
        connection.AnswerLater(() => onAnswer(page is null ? UpdateError.ErrorUpdateNotAllowed : UpdateError.None));
    }

    public void CompleteUpdate(Action<UpdateError> onAnswer) => connection.AnswerLater(() => onAnswer(UpdateError.ErrorDownloadNotPresent));
}
