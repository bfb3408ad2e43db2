namespace XQ.Model;

/// <summary>Starts an update check and waits for it, but not for long: a late result still reaches the scheduler.</summary>
public sealed class MyWaitUntilUpdateCheckerCheckCompleted
{
    public const double TimeoutSeconds = 5;

    private readonly MyUpdateCheckerManagerBase _updateCheckerManager;
    private readonly DateTime _dateTimeWaitLimit = Time.UtcNow.AddSeconds(TimeoutSeconds);
    private bool _keepWaiting = true;

    public MyWaitUntilUpdateCheckerCheckCompleted(MyUpdateCheckerManagerBase updateCheckerManager)
    {
        _updateCheckerManager = updateCheckerManager;
        updateCheckerManager.UpdateCheckCompletedEvent += Release;
        updateCheckerManager.CheckForUpdate();
    }

    public bool KeepWaiting => _keepWaiting && Time.UtcNow < _dateTimeWaitLimit;

    public void Release()
    {
        _keepWaiting = false;
        _updateCheckerManager.UpdateCheckCompletedEvent -= Release;
    }
}
