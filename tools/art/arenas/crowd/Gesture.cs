/*
 * Holds looping pose lists from which Spectator draws one frame per pose, using the arm names as
 * sheet keys and Lift as the pixels to raise the sitter.
 */
namespace XQ.Art.Arenas.Crowd;

/// <summary>What a spectator does, over and over. Arms are named after their drawings.</summary>
public sealed record Gesture(int FrameMilliseconds, params (string Left, string Right, int Lift)[] Poses)
{
    /// <summary>
    /// Spectator keeps this gesture's face calm even in the two lifted poses.
    /// </summary>
    public static readonly Gesture Watch =
        new(340, ("rest", "rest", 0), ("rest", "rest", 0), ("rest", "rest", 1), ("rest", "apart", 1));

    public static readonly Gesture Clap =
        new(130, ("apart", "apart", 0), ("clap", "clap", 0), ("apart", "apart", 1), ("clap", "clap", 1));

    public static readonly Gesture Cheer =
        new(170, ("half", "half", 0), ("up", "up", 2), ("up", "up", 3), ("half", "half", 1));

    public static readonly Gesture Urge =
        new(190, ("rest", "up", 1), ("rest", "half", 0), ("rest", "up", 1), ("rest", "apart", 0));

    public static readonly Gesture Spar =
        new(210, ("apart", "half", 1), ("apart", "apart", 0), ("half", "apart", 1), ("apart", "apart", 0));

    /// <summary>
    /// The pennant is in the right arm, the one that sideways chairs show.
    /// </summary>
    public static readonly Gesture Wave =
        new(240, ("rest", "pennant", 0), ("rest", "pennant", 1), ("rest", "flutter", 2), ("rest", "flutter", 1));
}
