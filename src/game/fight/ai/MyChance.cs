namespace XQ.Model;

/// <summary>The computer's dice. Chances are in percent.</summary>
internal static class MyChance
{
    /// <summary>
    /// The frame for which a chance that is rolled in every frame was tuned: that of the game with its frame rate capped.
    /// </summary>
    public const float TunedFrameSeconds = 1 / 30f;

    /// <summary>Against a whole number from 0 to 99, so even a chance of 0 passes once in a hundred.</summary>
    public static bool Check(float chance) => chance >= Rng.Range(0, 100);

    public static bool CheckExactly(float chance) => Rng.Range(0f, 100f) <= chance;

    /// <summary>
    /// A chance that is rolled again in every frame until it passes, as <see cref="Check"/> would roll it once in each
    /// tuned frame. Rolled as often at 60 frames a second as at 30, it would pass about twice as soon.
    /// </summary>
    public static bool CheckOver(float chance, float seconds)
    {
        var perTunedFrame = chance < 0 ? 0 : MathF.Min(1, (MathF.Floor(chance) + 1) / 100);
        var perFrame = 1 - MathF.Pow(1 - perTunedFrame, seconds / TunedFrameSeconds);
        return Rng.Range(0f, 1f) < perFrame;
    }
}
