namespace XQ.Art.Fighters;

/// <summary>
/// One frame of any fighter. Arms count from the neck, so that they ride on the body; the rest counts from the fighter's
/// origin. The far limbs are those away from the viewer in the side view, and those on the picture's left in the others.
/// </summary>
public sealed record Pose(View View, Limb FarArm, Limb NearArm, Limb FarLeg, Limb NearLeg)
{
    public const int SpineLength = 12;

    public Spot Hip { get; init; } = (0, 3);

    /// <summary>How far the neck stands to the right of the hip.</summary>
    public int Lean { get; init; }

    /// <summary>Moves the head off the neck.</summary>
    public Spot Nod { get; init; }

    /// <summary>How far the gloves and loose hair trail below the body, which gives them weight.</summary>
    public int Drag { get; init; }

    public string Face { get; init; } = "focus";

    /// <summary>Carries the whole figure over the floor, shadow and all.</summary>
    public Spot Lunge { get; init; }

    /// <summary>Lifts the figure off its shadow.</summary>
    public int Jump { get; init; }

    /// <summary>Lays the figure down, with its head to the right.</summary>
    public bool Floored { get; init; }

    /// <summary>Draws the near leg over the body.</summary>
    public bool Kicking { get; init; }

    public Streak[] Streaks { get; init; } = [];

    public Spot Neck => Hip + (Lean, -SpineLength);

    public Spot Chin => Neck + Nod;

    /// <summary>Bends the knees.</summary>
    public Pose Sunk(int depth, int drag = 0) => this with
    {
        Hip = Hip + (0, depth),
        Drag = drag,
        FarLeg = FarLeg with { Joint = FarLeg.Joint + (-depth / 2, depth / 2) },
        NearLeg = NearLeg with { Joint = NearLeg.Joint + ((View == View.Side ? -depth : depth) / 2, depth / 2) },
    };

    /// <summary>A boxer's bounce on the spot.</summary>
    public Pose[] Bouncing() => [this, Sunk(1, drag: -1), Sunk(2), Sunk(1, drag: 1)];
}
