/*
 * Builds the north-facing poses that Clips turns into animations. Stance, walk and fall are
 * derived from FrontPoses, so a change there shows here too, while block, punch and kick are posed
 * by hand. Forward is up the picture in this view, so lunges have a negative y. Stance must stay
 * above Moves, whose initialiser calls methods that read it.
 */
namespace XQ.Art.Fighters;

/// <summary>The fighter facing north. Its walk and its fall are those of the front view, seen from behind.</summary>
public static class BackPoses
{
    private static readonly Pose Stance = FromBehind(FrontPoses.Moves.Stance) with
    {
        FarArm = new((-12, 7), (-11, -2), "back"),
        NearArm = new((12, 8), (12, 1), "back"),
    };

    public static Moves Moves { get; } = new(Stance, Walk(), Block(), Punch(), Kick(), KnockOut());

    /// <summary>
    /// Swaps the view and the leg grids but mirrors nothing, so a limb on the picture's left stays
    /// there. The arms keep their front grids, which is why Stance and Walk replace them.
    /// </summary>
    private static Pose FromBehind(Pose pose) => pose with
    {
        View = View.Back,
        FarLeg = pose.FarLeg with { Grid = "back" },
        NearLeg = pose.NearLeg with { Grid = "back" },
    };

    private static Pose[] Walk() =>
        [.. FrontPoses.Moves.Walk.Select(step => FromBehind(step) with { FarArm = Stance.FarArm, NearArm = Stance.NearArm })];

    private static Pose[] KnockOut() => [.. FrontPoses.Moves.KnockOut.Select(FromBehind)];

    /// <summary>
    /// Moves.Blocking is a static method of the type Moves, not a call on the property, which is
    /// still being initialised at this point.
    /// </summary>
    private static Pose[] Block() => Moves.Blocking(
        Stance.Sunk(2) with
        {
            Nod = (0, 3),
            FarArm = new((-11, -2), (-7, -13), "back"),
            NearArm = new((11, -2), (7, -13), "back"),
        },
        new((-19, -16), (0, -44), (19, -16), 3));

    /// <summary>
    /// The near arm strikes here and the far arm in the front view. Seen from behind, the right
    /// hand is on the picture's right, so both views throw the same hand.
    /// </summary>
    private static Pose[] Punch()
    {
        var thrown = Stance with
        {
            Lean = -2,
            Nod = (-2, 1),
            FarArm = new((-11, 9), (-12, 4), "back"),
            FarLeg = new((-5, 6), (-6, 10), "back"),
            NearLeg = new((5, 8), (6, 14), "back"),
        };
        var rush = Streak.Line((16, -2), (17, -18));
        var landed = thrown with { NearArm = new((10, -7), (8, -19), "rise") };
        return
        [
            Stance.Sunk(2) with { Lean = 1, NearArm = new((13, 10), (14, 6), "back") },
            thrown with { Lunge = (0, -1), NearArm = new((12, -1), (11, -10), "rise"), Streaks = [rush] },
            landed with { Lunge = (0, -2), Streaks = [new((-5, -31), (6, -45), (17, -29), 3)] },
            landed with { Lunge = (0, -1) },
            Stance with { Lean = -1, NearArm = new((13, 4), (12, -5), "back") },
        ];
    }

    private static Pose[] Kick()
    {
        var crouch = Stance.Sunk(3);
        var chamber = Stance with
        {
            Lunge = (0, -4),
            Jump = 1,
            Lean = -3,
            FarLeg = new((-3, 7), (-3, 12), "back"),
            NearLeg = new((11, -1), (10, 5), "back"),
        };
        var stretched = chamber with
        {
            Hip = (1, 2),
            Lunge = (0, -11),
            Jump = 4,
            Lean = -9,
            Nod = (-3, 2),
            FarArm = new((-10, 9), (-12, 13), "plunge"),
            NearArm = new((6, 5), (2, 2), "back"),
            FarLeg = new((-2, 8), (0, 14), "back"),
            NearLeg = new((8, -7), (7, -18), "rise"),
        };
        // Comes before the full stretch although it is derived from it: a smaller lunge, jump and
        // lean, and a lower foot. The lunges run 4, 8, 11, 11, 4 and 2 after the crouch.
        var swing = stretched with { Lunge = (0, -8), Jump = 3, Lean = -6, NearLeg = new((11, -3), (16, -10), "rise") };
        return
        [
            crouch,
            chamber,
            swing with { Streaks = [new((13, 12), (28, 2), (20, -18), 4)] },
            stretched with { Streaks = [new((18, 4), (26, -36), (-6, -26), 5)] },
            stretched with { Jump = 3, Streaks = [new((14, -24), (6, -32), (-6, -26), 2)] },
            chamber,
            crouch with { Lunge = (0, -2) },
        ];
    }
}
