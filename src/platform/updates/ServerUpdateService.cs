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
            // Without any server there is nobody to offer an update, which is not a failure.
            if (!answer.Succeeded && connection.HasServer)
                onAnswer(null, UpdateError.ErrorServiceUnavailable);
            else
                onAnswer(Compare(answer.Reply, installed), UpdateError.None);
        });

    public void StartUpdate(UpdateInfo info, UpdateType type, Action<UpdateError> onAnswer)
    {
        var page = type == UpdateType.Immediate ? info.DownloadPage : null;
        if (page is not null)
            openLink(page);
        connection.AnswerLater(() => onAnswer(page is null ? UpdateError.ErrorUpdateNotAllowed : UpdateError.None));
    }

    public void CompleteUpdate(Action<UpdateError> onAnswer) =>
        connection.AnswerLater(() => onAnswer(UpdateError.ErrorDownloadNotPresent));

    private static UpdateInfo Compare(LatestVersion? latest, Version installed)
    {
        // By three numbers only: to Version itself, 1.7.0.0 is newer than 1.7.0.
        var isNewer = latest?.Version is { } offered
            && new Version(offered.Major, offered.Minor, Math.Max(offered.Build, 0)) > installed;
        var isAvailable = WebLink.TryParse(latest?.DownloadPage, out var page) && isNewer;
        return new UpdateInfo(isAvailable, AllowsFlexible: false, AllowsImmediate: isAvailable, page);
    }
}
