using XQ.Platform;

namespace XQ.Model;

public abstract class MyUpdateCheckerManagerBase
{
    private UpdateCheckerState _state;

    public event Action? UpdateCheckCompletedEvent;

    public event Action? UpdateCheckerStateChangedEvent;

    public enum UpdateCheckerState
    {
        None,
        CheckingUpdate,
        PendingDownload,
        Downloading,
        PendingInstall,
        Installing,
    }

    public UpdateCheckerState State
    {
        get => _state;
        protected set
        {
            if (_state == value)
                return;

            _state = value;
            UpdateCheckerStateChangedEvent?.Invoke();
        }
    }

    public virtual bool UpdateCanDownloadInBackground => false;

    public static MyUpdateCheckerManagerBase CreateInstance(MyRoutineRunner routineRunner, PlatformServices platform) =>
        new MyAndroidUpdateCheckerManager(routineRunner, platform.Updates);

    public virtual void Initialize() => State = UpdateCheckerState.None;

    public virtual void Release() => _state = UpdateCheckerState.None;

    public abstract void CheckForUpdate();

    public abstract void CompleteUpdate();

    public abstract void StartUpdate();

    protected void FireUpdateCheckCompletedEvent() => UpdateCheckCompletedEvent?.Invoke();
}
