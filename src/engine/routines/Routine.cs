/*
 * Runs an iterator step by step, with nested steps on a stack whose top is the one to advance.
 * Start runs it to its first wait; then ResumeWaiting and ResumeAtEndOfFrame walk the shared list
 * and resume what is due. Finishing, failing and being stopped all lead to Stop, which disposes
 * the iterators still stacked.
 */
namespace XQ.Engine;

/// <summary>An iterator that is being run across frames; see <see cref="Component.StartRoutine(IEnumerator{Wait})"/>.</summary>
public sealed class Routine
{
    private static readonly List<Routine> _running = [];
    private static long _lastEndedFrame = -1;

    private readonly Stack<IEnumerator<Wait>> _calls = new(1);
    private Wait _wait;
    private long _dueFrame;
    private bool _stepping;

    internal Routine(IEnumerator<Wait> steps) => _calls.Push(steps);

    public bool IsRunning { get; private set; } = true;

    /// <summary>A routine that stops itself still runs on to its next wait.</summary>
    public void Stop()
    {
        IsRunning = false;
        _wait = default;
        // An iterator cannot be disposed while it executes, so a routine stopped from its own step
        // leaves this to Resume.
        while (!_stepping && _calls.TryPop(out var call))
            Guard.Run(call, static call => call.Dispose());
    }

    internal static void ResumeWaiting() => ResumeAll(endOfFrame: false);

    internal static void ResumeAtEndOfFrame()
    {
        _lastEndedFrame = Time.Frame;
        ResumeAll(endOfFrame: true);
        _running.RemoveAll(static routine => !routine.IsRunning);
    }

    internal static void StopAll()
    {
        _running.ForEach(static routine => routine.Stop());
        _running.Clear();
        _lastEndedFrame = -1;
    }

    internal void Start()
    {
        _running.Add(this);
        Resume();
    }

    private static void ResumeAll(bool endOfFrame)
    {
        for (var i = 0; i < _running.Count; i++)
        {
            var routine = _running[i];
            // The due frame keeps a routine started during this pass from stepping twice in it.
            if (routine.IsRunning && routine._wait.IsEndOfFrame == endOfFrame && routine._dueFrame <= Time.Frame)
                routine.Resume();
        }
    }

    private void Resume()
    {
        _stepping = true;
        try
        {
            // Asked inside the try, so a wait condition that throws ends the routine too.
            if (_wait.IsOver)
                RunToNextWait();
        }
        catch (Exception exception)
        {
            IsRunning = false;
            Log.Exception(exception);
        }

        _stepping = false;
        if (!IsRunning)
            Stop();
    }

    private void RunToNextWait()
    {
        while (IsRunning && _calls.TryPeek(out var call))
        {
            if (!call.MoveNext())
            {
                _calls.Pop();
            }
            else if (call.Current.Steps is { } nested)
            {
                _calls.Push(nested);
            }
            else
            {
                _wait = call.Current;
                // If frame 4 was the last to end, an end-of-frame wait yielded in frame 5 is due
                // in 5; yielded from the end of 5, in 6.
                _dueFrame = (_wait.IsEndOfFrame ? _lastEndedFrame : Time.Frame) + 1;
                return;
            }
        }

        IsRunning = false;
    }
}
