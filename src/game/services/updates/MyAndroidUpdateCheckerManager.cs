/*
 * Drives an update through three routines, for checking, downloading and installing, with State
 * deciding whether a download or an install may start. A check leads from CheckingUpdate to
 * PendingDownload or None; StartUpdate accepts PendingDownload and, for a flexible update, ends in
 * PendingInstall; CompleteUpdate accepts that and moves to Installing. Each routine wraps the
 * service's callback in a MyPending, waits for the answer and passes it to Succeeded, which
 * handles failures and resets State. _appUpdateInfo carries the result of the check to the
 * download.
 */
using XQ.Platform;

namespace XQ.Model;

/// <summary>Follows an update through the platform's update service. Every error leads back to the state None.</summary>
public sealed class MyAndroidUpdateCheckerManager(MyRoutineRunner routineRunner, IUpdateService nativeUpdateManager)
    : MyUpdateCheckerManagerBase
{
    private const string Tag = $"[{nameof(MyAndroidUpdateCheckerManager)}]";

    private Routine? _updateCheckRoutine;
    private Routine? _updateRoutine;
    private Routine? _completeUpdateRoutine;
    /// <summary>
    /// Result of the last successful check. A failed check keeps the older value, but State None
    /// then stops StartUpdate from using it.
    /// </summary>
    private UpdateInfo? _appUpdateInfo;

    public override bool UpdateCanDownloadInBackground => _appUpdateInfo is { AllowsFlexible: true };

    public override void Release()
    {
        _updateCheckRoutine?.Stop();
        _updateRoutine?.Stop();
        _completeUpdateRoutine?.Stop();
        _appUpdateInfo = null;
        base.Release();
    }

    public override void CheckForUpdate()
    {
        // A second call during a check is dropped; the running check fires one completed event for
        // both.
        if (_updateCheckRoutine is not { IsRunning: true })
            _updateCheckRoutine = routineRunner.StartRoutine(Check());
    }

    public override void StartUpdate()
    {
        if (_updateRoutine is { IsRunning: true })
            return;

        var info = _appUpdateInfo;
        // The state and the info are tested before the flags are read, so info is not null in the
        // branches below. Either kind of update is enough to go on.
        if (State != UpdateCheckerState.PendingDownload || info is null)
            Log.Error($"{Tag}: Unable to start update, invalid manager state ({State}, UpdateInfo present {info is not null}).");
        else if (!info.AllowsFlexible && !info.AllowsImmediate)
            Log.Error($"{Tag}: Flexible nor immediate update is available for this update.");
        else
            _updateRoutine = routineRunner.StartRoutine(Download(info));
    }

    public override void CompleteUpdate()
    {
        if (_completeUpdateRoutine is { IsRunning: true })
            return;

        if (State == UpdateCheckerState.PendingInstall)
            _completeUpdateRoutine = routineRunner.StartRoutine(Install());
        else
            Log.Error($"{Tag}: Unable to start update, invalid manager state ({State}).");
    }

    private IEnumerator<Wait> Check()
    {
        State = UpdateCheckerState.CheckingUpdate;
        var version = MyXQGameVersion.FromCurrent();
        var query = new MyPending<(UpdateInfo? Info, UpdateError Error)>();
        nativeUpdateManager.GetUpdateInfo(
            new Version(version.Major, version.Minor, version.Patch), (info, error) => query.Set((info, error)));
        yield return query.Answered;

        if (Succeeded(query.Answer.Error, "Google Play update check failed", isCheck: true))
        {
            _appUpdateInfo = query.Answer.Info;
            // Null info counts as no update, because the pattern fails on null.
            State = _appUpdateInfo is { IsUpdateAvailable: true } ? UpdateCheckerState.PendingDownload : UpdateCheckerState.None;
        }

        // Reached after a failure too, so listeners hear that the check has ended and can read the
        // outcome from State.
        FireUpdateCheckCompletedEvent();
    }

    private IEnumerator<Wait> Download(UpdateInfo info)
    {
        State = UpdateCheckerState.Downloading;
        var result = new MyPending<UpdateError>();
        // Flexible wins when both kinds are allowed; immediate is used when flexible is not.
        nativeUpdateManager.StartUpdate(info, info.AllowsFlexible ? UpdateType.Flexible : UpdateType.Immediate, result.Set);
        yield return result.Answered;

        // After an immediate update has begun the service is in charge, and there is nothing left for the game to install.
        var failure = info.AllowsFlexible ? "Error while performing flexible update" : "Error while performing immediate update";
        if (Succeeded(result.Answer, failure) && info.AllowsFlexible)
            State = UpdateCheckerState.PendingInstall;
    }

    private IEnumerator<Wait> Install()
    {
        State = UpdateCheckerState.Installing;
        var result = new MyPending<UpdateError>();
        nativeUpdateManager.CompleteUpdate(result.Set);
        yield return result.Answered;
        // Called for its side effects: a failure is logged as needed and returns State to None,
        // while success leaves it at Installing.
        Succeeded(result.Answer, "Error while completing flexible update");
    }

    /// <param name="isCheck">Without a connection a check simply learns nothing, which is no fault of the game's.</param>
    private bool Succeeded(UpdateError error, string failure, bool isCheck = false)
    {
        if (error == UpdateError.None)
            return true;

        // An unavailable service is a warning during a check but an error during a download or
        // install. A cancel by the user logs nothing, yet like the other failures it ends in None.
        if (isCheck && error == UpdateError.ErrorServiceUnavailable)
            Log.Warning($"{Tag}: {failure}: {error}");
        else if (error != UpdateError.ErrorUserCanceled)
            Log.Error($"{Tag}: {failure}: {error}");
        State = UpdateCheckerState.None;
        return false;
    }
}
