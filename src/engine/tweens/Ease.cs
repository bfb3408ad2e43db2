namespace XQ.Engine;

/// <summary>Maps the share of a tween's time that has passed to the share of its way.</summary>
public static class Ease
{
    public static float Linear(float t) => t;

    public static float In(float t) => t * t;

    public static float Out(float t) => t * (2 - t);

    /// <summary>Goes a tenth too far, and settles back.</summary>
    public static float Overshoot(float t) => 1 + (t - 1) * (t - 1) * (2.7f * (t - 1) + 1.7f);
}
