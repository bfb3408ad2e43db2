/*
 * Holds the south-facing poses, which Clips turns into animations and BackPoses partly reuses.
 * Nearly everything is written as a change to Stance, so editing Stance moves whatever a pose does
 * not override. Static members are initialised from top to bottom, so Stance must stay above Moves
 * and Portrait. Forward is down the picture here, so lunges have a positive y.
 */
namespace XQ.Art.Fighters;

/// <summary>The fighter facing south, towards the viewer.</summary>
public static class FrontPoses
{
    /// <summary>
    /// The far limbs are on the picture's left and the near ones on its right. The fighter faces
    /// the viewer, so the picture's left is his right-hand side.
    /// </summary>
    private static readonly Pose Stance = new(
        View.Front,
        FarArm: new((-11, 9), (-9, 6), "left"),
        NearArm: new((11, 8), (10, 3), "right"),
        FarLeg: new((-5, 7), (-6, 12), "left"),
        NearLeg: new((5, 7), (6, 12), "right"))
    { Hip = (0, 2) };

    public static Moves Moves { get; } = new(Stance, Walk(), Block(), Punch(), Kick(), KnockOut());

    /// <summary>The stance with the gloves low enough to show the face and the chest.</summary>
    public static Pose Portrait { get; } =
        Stance with { FarArm = new((-10, 12), (-10, 6), "left"), NearArm = new((10, 12), (10, 6), "right") };

    /// <summary>
    /// Pumped and leaping are both derived from raised and so inherit its cheering face. The loop
    /// crouches, rises, leaps to 4 and 5, and comes down through the same raised and pumped poses.
    /// </summary>
    public static Pose[] Cheer()
    {
        var raised = Stance with
        {
            Face = "cheer",
            FarArm = new((-13, -2), (-15, -12), "left"),
            NearArm = new((13, -2), (15, -12), "right"),
        };
        var pumped = raised with { FarArm = new((-14, 5), (-15, -4), "left"), NearArm = new((14, 5), (15, -4), "right") };
        var leaping = raised with { FarLeg = new((-5, 7), (-4, 11), "left"), NearLeg = new((5, 7), (4, 11), "right") };
        return [pumped.Sunk(2), raised, leaping with { Jump = 4 }, leaping with { Jump = 5, Nod = (0, -1) }, raised, pumped];
    }

    private static Pose[] Walk()
    {
        Pose left = Stance with { FarLeg = new((-4, 8), (-4, 13), "left"), NearLeg = new((4, 6), (4, 8), "right") };
        Pose right = Stance with { FarLeg = new((-4, 6), (-4, 8), "left"), NearLeg = new((4, 8), (4, 13), "right") };
        Pose pass = Stance with { FarLeg = new((-4, 7), (-4, 11), "left"), NearLeg = new((4, 7), (4, 11), "right") };
        // The passing pose is used twice, between the strides, so four frames make a full loop.
        // The body sinks by 1 on each stride, rises by 1 in passing and leans towards the leg that
        // is forward. BackPoses takes over these legs and leans.
        return [left.Sunk(1) with { Lean = -1 }, pass.Sunk(-1, drag: 1), right.Sunk(1) with { Lean = 1 }, pass.Sunk(-1, drag: 1)];
    }

    /// <summary>
    /// The streak bulges towards the side he faces: down to y 36 here, and up to -44 in the back
    /// view.
    /// </summary>
    private static Pose[] Block() => Moves.Blocking(
        Stance.Sunk(2) with
        {
            Nod = (0, 2),
            Face = "wince",
            FarArm = new((-8, 11), (-5, 3), "left"),
            NearArm = new((8, 11), (5, 3), "right"),
        },
        new((-19, 8), (0, 36), (19, 8), 3));

    private static Pose[] Punch()
    {
        // Leaves the striking far arm as it is in the stance, because each frame that uses this
        // pose sets that arm itself. The limbs listed here replace those that come from Sunk.
        var thrown = Stance.Sunk(2) with
        {
            Lean = 1,
            Nod = (0, 2),
            Face = "shout",
            NearArm = new((12, 5), (11, 0), "right"),
            FarLeg = new((-6, 8), (-7, 12), "left"),
            NearLeg = new((6, 6), (7, 8), "right"),
        };
        var rush = Streak.Line((-14, -8), (-15, 10));
        var landed = thrown with { FarArm = new((-7, 12), (-3, 20), "plunge") };
        // The frames wind up, rush, land, hold and recover. The lunge goes 4, 9, 7, 2, so the body
        // is furthest forward when the blow lands and is already drawing back in the hold, which
        // has no streak.
        return
        [
            Stance with { Lean = -1, Nod = (0, -1), FarArm = new((-14, 4), (-13, -2), "left") },
            thrown with { Lunge = (0, 4), FarArm = new((-10, 8), (-6, 13), "plunge"), Streaks = [rush] },
            landed with { Lunge = (0, 9), Streaks = [new((-15, 14), (-2, 31), (11, 14), 3)] },
            landed with { Lunge = (0, 7) },
            Stance.Sunk(1) with { Lunge = (0, 2), FarArm = new((-10, 9), (-7, 11), "left") },
        ];
    }

    private static Pose[] Kick()
    {
        var crouch = Stance.Sunk(3);
        // Kicking is set here and passes on to stretched and swing, which are derived from this
        // pose; the crouches at both ends do not have it.
        var chamber = Stance with
        {
            Lunge = (0, 5),
            Jump = 1,
            Lean = -1,
            Kicking = true,
            FarArm = new((-12, 7), (-13, 2), "left"),
            NearArm = new((12, 5), (14, 0), "right"),
            FarLeg = new((-4, 7), (-4, 12), "left"),
            NearLeg = new((7, -1), (6, 5), "right"),
        };
        var stretched = chamber with
        {
            Lunge = (0, 16),
            Jump = 3,
            Lean = -3,
            Face = "shout",
            FarArm = new((-12, 3), (-16, -2), "left"),
            NearArm = new((13, 4), (18, 0), "right"),
            FarLeg = new((-9, 5), (-6, 7), "left"),
            NearLeg = new((3, 11), (1, 20), "plunge"),
        };
        // Derived from stretched, so it already shouts and is at jump 3, but lunges 11 instead of
        // 16. It is shown before the full stretch to lead into it.
        var swing = stretched with { Lunge = (0, 11), Lean = -2, NearLeg = new((8, 8), (10, 15), "plunge") };
        return
        [
            crouch,
            chamber,
            swing with { Streaks = [new((17, -2), (24, 16), (10, 25), 4)] },
            stretched with { Streaks = [new((18, 4), (18, 42), (-14, 24), 5)] },
            stretched with { Jump = 2, Streaks = [new((8, 28), (-4, 32), (-14, 22), 2)] },
            chamber,
            crouch with { Lunge = (0, 2) },
        ];
    }

    private static Pose[] KnockOut()
    {
        // Toppling builds on this pose and keeps its near arm, while sprawled starts again from
        // Stance, so that no lean, nod or jump is left when he lies down.
        var reeling = Stance with
        {
            Lean = 2,
            Nod = (1, -1),
            FarArm = new((-12, 4), (-17, 0), "left"),
            NearArm = new((12, 7), (16, 7), "right"),
        };
        var toppling = reeling with
        {
            Lean = 8,
            Nod = (3, 2),
            Jump = 3,
            FarArm = new((-10, 0), (-12, -7), "left"),
            FarLeg = new((-8, 4), (-13, 6), "left"),
            NearLeg = new((0, 8), (-2, 12), "right"),
        };
        var sprawled = Stance with
        {
            FarArm = new((-11, 4), (-13, -1), "left"),
            NearArm = new((11, 2), (12, -4), "right"),
            FarLeg = new((-4, 8), (-5, 14), "left"),
            NearLeg = new((5, 8), (6, 14), "right"),
        };
        // Falling makes the frames from these three key poses. BackPoses reuses the result, so a
        // change here also alters the fall seen from behind.
        return Moves.Falling(reeling, toppling, sprawled);
    }
}
