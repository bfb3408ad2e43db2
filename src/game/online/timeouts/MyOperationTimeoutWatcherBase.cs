namespace XQ.Model;

/// <summary>Runs an action once, when a moment is reached that the subclass keeps putting off.</summary>
public abstract class MyOperationTimeoutWatcherBase(MyRoutineRunner routineRunner, Action operationTimeoutAction)
{
    private Routine? _watchRoutine;

    /// <summary>In UTC; null while nothing is due.</summary>
    protected DateTime? TimeoutTime { get; set; }

    public void Start()
    {
        Stop();
        _watchRoutine = routineRunner.StartRoutine(Watch());
    }

    public void Stop()
    {
        TimeoutTime = null;
        _watchRoutine?.Stop();
    }

    protected abstract void TryUpdateTimeoutTime();

    private IEnumerator<Wait> Watch()
    {
        // The moment is put off before it is tested, so that what arrived during a long frame still counts.
        do
        {
            yield return Wait.Frame;
            TryUpdateTimeoutTime();
        }
        while (TimeoutTime is null || Time.UtcNow < TimeoutTime);

        Stop();
        operationTimeoutAction();
    }
}
