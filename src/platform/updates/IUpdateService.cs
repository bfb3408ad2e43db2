namespace XQ.Platform;

/// <summary>Finds and fetches a newer version of the game. Every call answers once, in a later frame.</summary>
public interface IUpdateService
{
    /// <param name="onAnswer">Given the information, or null and the error.</param>
    void GetUpdateInfo(Version installed, Action<UpdateInfo?, UpdateError> onAnswer);

    /// <summary>A flexible update answers when it is downloaded; an immediate one when the service has taken over.</summary>
    void StartUpdate(UpdateInfo info, UpdateType type, Action<UpdateError> onAnswer);

    /// <summary>Installs a flexible update that has been downloaded.</summary>
    void CompleteUpdate(Action<UpdateError> onAnswer);
}
