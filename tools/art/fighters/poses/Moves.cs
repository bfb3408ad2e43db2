namespace XQ.Art.Fighters;

/// <summary>What a fighter does in one view. An attack is at full stretch in its middle frame, as its hit box is.</summary>
public sealed record Moves(Pose Stance, Pose[] Walk, Pose[] Block, Pose[] Punch, Pose[] Kick, Pose[] KnockOut)
{
    public static Moves In(View view) => view switch
    {
        View.Front => FrontPoses.Moves,
        View.Side => SidePoses.Moves,
        _ => BackPoses.Moves,
    };

    /// <summary>Holds a block behind a pulsing blue arc, so that it cannot be taken for the stance.</summary>
    public static Pose[] Blocking(Pose covered, Streak arc) =>
    [
        covered with { Streaks = [arc with { Tones = "~+" }] },
        covered.Sunk(1) with { Streaks = [arc with { Tones = "=+", Width = arc.Width - 1 }] },
    ];

    /// <summary>Reels, leaves the floor, lands, bounces once and stays down.</summary>
    public static Pose[] Falling(Pose reeling, Pose toppling, Pose sprawled)
    {
        var down = sprawled with { Floored = true, Lunge = (2, 7), Face = "out" };
        return
        [
            reeling with { Face = "pain" },
            toppling with { Face = "pain" },
            down with { Face = "pain", Jump = 9, Lunge = (0, 7), Lean = -3 },
            down with { Face = "pain", Nod = (1, 0) },
            down with { Jump = 2, Lean = -1 },
            down,
        ];
    }
}
