namespace XQ.Engine;

/// <summary>
/// What a routine yields. Every wait lasts at least until the next frame, except for the end of this frame and for
/// nested steps, which run as a call would.
/// </summary>
public readonly struct Wait
{
    // Sums of frame times fall a hair short of the round numbers that the game waits for.
    private const double Tolerance = 1e-6;

    private readonly Kind _kind;
    private readonly double _deadline;
    private readonly object? _subject;

    private Wait(Kind kind, double deadline = 0, object? subject = null) =>
        (_kind, _deadline, _subject) = (kind, deadline, subject);

    private enum Kind
    {
        Frame,
        EndOfFrame,
        GameTime,
        RealTime,
        Until,
        While,
        Steps,
    }

    public static Wait Frame => default;

    /// <summary>After this frame has been drawn; yielded from there, after the next one has.</summary>
    public static Wait EndOfFrame => new(Kind.EndOfFrame);

    internal bool IsEndOfFrame => _kind == Kind.EndOfFrame;

    internal IEnumerator<Wait>? Steps => _subject as IEnumerator<Wait>;

    internal bool IsOver => _kind switch
    {
        Kind.GameTime => Time.Now >= _deadline - Tolerance,
        Kind.RealTime => Time.UnscaledNow >= _deadline - Tolerance,
        Kind.Until => ((Func<bool>)_subject!)(),
        Kind.While => !((Func<bool>)_subject!)(),
        _ => true,
    };

    public static Wait Seconds(float seconds) => new(Kind.GameTime, Time.Now + seconds);

    public static Wait RealSeconds(float seconds) => new(Kind.RealTime, Time.UnscaledNow + seconds);

    public static Wait Until(Func<bool> condition) => new(Kind.Until, subject: condition);

    public static Wait While(Func<bool> condition) => new(Kind.While, subject: condition);

    /// <summary>Runs the steps as part of the yielding routine.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(Kind.Steps, subject: steps);

    public static Wait For(Routine routine) => While(() => routine.IsRunning);

    public static Wait For(SceneOperation operation) => Until(() => operation.IsDone);

    public static Wait For(Tween tween) => While(() => tween.IsActive);
}
