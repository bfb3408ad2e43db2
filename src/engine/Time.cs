namespace XQ.Engine;

/// <summary>Game time, which can be slowed or stopped; real time; and the wall clock.</summary>
public static class Time
{
    /// <summary>Collision is not swept, so after a hitch the game slows down rather than jumps.</summary>
    public const float LongestStep = 1f / 15;

    /// <summary>Seconds of game time since the last frame.</summary>
    public static float Delta { get; private set; }

    /// <summary>Seconds of real time since the last frame, neither scaled nor capped.</summary>
    public static float UnscaledDelta { get; private set; }

    /// <summary>Seconds of game time at the start of this frame.</summary>
    public static double Now { get; private set; }

    /// <summary>Seconds of real time at the start of this frame.</summary>
    public static double UnscaledNow { get; private set; }

    public static float Scale { get; set; } = 1;

    public static long Frame { get; private set; }

    public static TimeProvider Clock { get; private set; } = TimeProvider.System;

    public static DateTime UtcNow => Clock.GetUtcNow().UtcDateTime;

    internal static void Reset(TimeProvider clock)
    {
        Clock = clock;
        Scale = 1;
        Frame = 0;
        Now = UnscaledNow = Delta = UnscaledDelta = 0;
    }

    internal static void Advance(float seconds)
    {
        Frame++;
        UnscaledDelta = seconds;
        UnscaledNow += seconds;
        Delta = MathF.Min(seconds, LongestStep) * Scale;
        Now += Delta;
    }
}
