/*
 * Builds the frames of a fighter in profile, where negative x is forward. Most poses are edited
 * copies of Stance or Lunging, so a change to either spreads through several sequences. Both
 * punches pass through Punch for their shared lunge and streaks, while Blocking and Falling finish
 * the block and the fall. The Moves property is filled once, at class initialisation; Cross builds
 * new frames at each call.
 */
namespace XQ.Art.Fighters;

/// <summary>The fighter facing west.</summary>
public static class SidePoses
{
    /// <summary>
    /// Arms count from the neck, here (-1, -10): the hip (1, 2) plus the lean of -2 and the
    /// 12-pixel spine. The near glove at (-3, 6) thus sits at (-4, -4) from the origin.
    /// </summary>
    private static readonly Pose Stance = new(
        View.Side,
        FarArm: new((-8, 7), (-13, 1), "side"),
        NearArm: new((4, 8), (-3, 6), "side"),
        FarLeg: new((-5, 6), (-5, 11), "side"),
        NearLeg: new((5, 7), (8, 12), "side"))
    { Hip = (1, 2), Lean = -2 };

    private static readonly Pose Lunging = Stance with
    {
        Hip = (0, 4),
        Face = "shout",
        FarLeg = new((-6, 7), (-6, 11), "side"),
        NearLeg = new((6, 8), (11, 11), "tiptoe"),
    };

    /// <summary>
    /// Static initialisers run in textual order, so this must stay below Stance and Lunging: above
    /// them, the builders would copy from null.
    /// </summary>
    public static Moves Moves { get; } = new(Stance, Walk(), Block(), Jab(), Kick(), KnockOut());

    /// <summary>The punch of the near hand, thrown from further back than the jab.</summary>
    public static Pose[] Cross()
    {
        var thrown = Lunging with { FarArm = new((-6, 9), (-9, 9), "side"), Lean = -4, Nod = (0, 0) };
        return Punch(
            Stance.Sunk(1) with { Lean = 2, NearArm = new((9, 8), (5, 4), "side") },
            thrown with { Lean = -2, NearArm = new((-4, 7), (-12, 4), "thrust") },
            thrown with { NearArm = new((-8, 4), (-18, 3), "thrust") },
            Stance.Sunk(1) with { Lean = -2, NearArm = new((-1, 9), (-9, 5), "side") });
    }

    private static Pose[] Jab()
    {
        var thrown = Lunging with { NearArm = new((5, 10), (-1, 6), "side"), Lean = -3, Nod = (1, 0) };
        return Punch(
            Stance.Sunk(1) with { Lean = 1, FarArm = new((-5, 8), (-10, 3), "side") },
            thrown with { Lean = -2, FarArm = new((-8, 6), (-15, 3), "thrust") },
            thrown with { FarArm = new((-10, 4), (-19, 2), "thrust") },
            Stance.Sunk(1) with { Lean = -2, FarArm = new((-9, 7), (-16, 2), "side") });
    }

    /// <summary>
    /// The third of five frames must be the full stretch, so landed goes there. One arc suits both
    /// punches because both gloves reach x = -22 before the lunge: the jab from a neck at -3 plus
    /// -19, the cross from -4 plus -18.
    /// </summary>
    private static Pose[] Punch(Pose windUp, Pose thrown, Pose landed, Pose recovery) =>
    [
        windUp,
        thrown with { Lunge = (-1, 0), Streaks = [Streak.Line((-8, 4), (-21, 3)), Streak.Line((-11, -12), (-21, -12))] },
        landed with { Lunge = (-2, 0), Streaks = [new((-22, -16), (-38, -6), (-22, 5), 3)] },
        landed with { Lunge = (-1, 0) },
        recovery,
    ];

    private static Pose[] Walk()
    {
        // The drag cancels the bob for the gloves: a stride sinks by 1 with a drag of -1, a pass
        // rises by 1 with a drag of 1, so the gloves stay level while the body moves.
        Pose stride = Stance.Sunk(1, drag: -1) with { Lean = -2 }, pass = Stance.Sunk(-1, drag: 1) with { Lean = -2 };
        return
        [
            stride with { FarLeg = new((-4, 7), (-7, 11), "side"), NearLeg = new((4, 8), (9, 11), "tiptoe") },
            pass with { FarLeg = new((-1, 6), (0, 11), "side"), NearLeg = new((0, 6), (6, 8), "tiptoe") },
            stride with { FarLeg = new((3, 7), (9, 10), "tiptoe"), NearLeg = new((-3, 8), (-6, 12), "side") },
            pass with { FarLeg = new((-4, 5), (-1, 8), "tiptoe"), NearLeg = new((1, 7), (3, 12), "side") },
        ];
    }

    /// <summary>
    /// The arc counts from the origin, not from the neck as the arms do, so a new hip or lean moves
    /// the gloves but not the arc.
    /// </summary>
    private static Pose[] Block() => Moves.Blocking(
        Stance.Sunk(2) with
        {
            Lean = 1,
            Nod = (1, 2),
            Face = "wince",
            FarArm = new((-8, 4), (-10, -8), "back"),
            NearArm = new((-5, 7), (-7, -2), "back"),
        },
        new((-12, -26), (-28, -10), (-12, 6), 3));

    private static Pose[] Kick()
    {
        var crouch = Stance.Sunk(3) with { Lean = -2 };
        var chamber = Stance with
        {
            Lunge = (-6, 0),
            Jump = 1,
            Lean = 2,
            Kicking = true,
            FarArm = new((-6, 5), (-11, -1), "side"),
            NearArm = new((7, 8), (4, 5), "side"),
            FarLeg = new((2, 7), (4, 11), "tiptoe"),
            NearLeg = new((-8, 0), (-6, 6), "tiptoe"),
        };
        var stretched = chamber with
        {
            Lunge = (-15, 0),
            Jump = 4,
            Lean = 6,
            Nod = (1, 1),
            Face = "shout",
            FarArm = new((-7, 4), (-12, -2), "side"),
            NearArm = new((8, 7), (12, 10), "back"),
            FarLeg = new((1, 9), (8, 9), "tiptoe"),
            NearLeg = new((-9, 1), (-19, 0), "thrust"),
        };
        var swing = stretched with { Lunge = (-11, 0), Jump = 3, Lean = 4, NearLeg = new((-8, 2), (-16, 5), "thrust") };
        // The widest reach is the fourth of seven frames: an ankle at -19 plus a lunge of -15 ends
        // 34 pixels ahead of the origin. Frames added on one side only would push it off the
        // middle.
        return
        [
            crouch,
            chamber,
            swing with { Streaks = [new((-2, 17), (-20, 18), (-24, 2), 4)] },
            stretched with { Streaks = [new((-6, 16), (-40, 12), (-22, -14), 5)] },
            stretched with { Jump = 3, Streaks = [new((-23, 8), (-32, -2), (-22, -14), 2)] },
            chamber,
            crouch with { Lunge = (-2, 0) },
        ];
    }

    private static Pose[] KnockOut()
    {
        var reeling = Stance with
        {
            Lean = 4,
            Nod = (2, 0),
            FarArm = new((-8, 4), (-14, 0), "side"),
            NearArm = new((7, 7), (10, 11), "back"),
        };
        var toppling = reeling with
        {
            Hip = (2, 4),
            Lean = 9,
            Nod = (3, 2),
            Jump = 4,
            FarArm = new((-7, 0), (-12, -6), "side"),
            FarLeg = new((-5, 4), (-11, 7), "side"),
            NearLeg = new((-2, 9), (-5, 13), "tiptoe"),
        };
        // Posed upright, because Falling marks it as Floored and Figure then turns it clockwise:
        // the head goes to the right and the feet to the left.
        var sprawled = new Pose(
            View.Side,
            FarArm: new((-7, 7), (-9, 11), "thrust"),
            NearArm: new((7, 6), (11, 9), "back"),
            FarLeg: new((-4, 10), (-3, 16), "side"),
            NearLeg: new((3, 10), (4, 17), "side"));
        return Moves.Falling(reeling, toppling, sprawled);
    }
}
