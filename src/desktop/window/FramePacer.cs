using System.Diagnostics;

namespace XQ.Desktop;

/// <summary>Keeps to a frame rate by sleeping.</summary>
internal sealed class FramePacer
{
    private readonly Stopwatch _clock = new();
    private TimeSpan _frameStart;
    private TimeSpan _due;

    /// <returns>Seconds since the frame before.</returns>
    public float StartFrame()
    {
        _clock.Start();
        var previous = _frameStart;
        _frameStart = _clock.Elapsed;
        return (float)(_frameStart - previous).TotalSeconds;
    }

    /// <summary>Goes on at once, and counts the next frame from now.</summary>
    public void Skip() => _due = _clock.Elapsed;

    /// <summary>A sleep that runs over shortens the next one, but frames that were missed are not made up for.</summary>
    public void Sleep(int framesPerSecond)
    {
        _due += TimeSpan.FromSeconds(1.0 / framesPerSecond);
        var left = _due - _clock.Elapsed;
        if (left > TimeSpan.Zero)
            Thread.Sleep(left);
        else
            _due = _clock.Elapsed;
    }
}
