namespace XQ.Art.Fighters;

/// <summary>The animations of both kinds of sheet, in the order of the game's animation ids.</summary>
public static class Clips
{
    // The game stretches an attack over its duration, and uses this time only to wait before it repeats.
    private const float AttackTime = 0.06f;

    private static readonly Moves North = BackPoses.Moves, South = FrontPoses.Moves, West = SidePoses.Moves;

    // The game mirrors the side knock-out for west, and every other side animation but the kicks for east.
    private static readonly Clip[] Symmetric =
    [
        Walk("MoveXAxis", West), Walk("MoveUp", North), Walk("MoveDown", South),
        Idle("IdleXAxis", West), Idle("IdleUp", North), Idle("IdleDown", South),
        Block("BlockingXAxis", West), Block("BlockingUp", North), Block("BlockingDown", South),
        Attack("KickLeft", West.Kick), Attack("KickRight", West.Kick).Mirror(),
        Attack("KickUp", North.Kick), Attack("KickDown", South.Kick),
        Attack("PunchRightHandXAxis", SidePoses.Cross()),
        Attack("PunchRightUp", North.Punch), Attack("PunchRightDown", South.Punch),
        Cheer("Cheering"),
        KnockOut("KOXAxis", West).Mirror(), KnockOut("KOUp", North), KnockOut("KODown", South),
        Attack("PunchLeftHandXAxis", West.Punch),
    ];

    // The right hand is the far one facing west, and the near one facing east.
    private static readonly Clip[] Asymmetric =
    [
        .. AllFacings("KO", KnockOut),
        .. AllFacings("Move", Walk),
        Attack("PunchRightNorth", North.Punch), Attack("PunchLeftNorth", North.Punch).Mirror(),
        Attack("PunchRightSouth", South.Punch), Attack("PunchLeftSouth", South.Punch).Mirror(),
        Attack("PunchRightWest", West.Punch), Attack("PunchLeftWest", SidePoses.Cross()),
        Attack("PunchRightEast", SidePoses.Cross()).Mirror(), Attack("PunchLeftEast", West.Punch).Mirror(),
        Idle("IdleSouth", South), Idle("IdleWest", West), Idle("IdleEast", West).Mirror(), Idle("IdleNorth", North),
        .. AllFacings("Block", Block),
        Cheer("CheerSouth"),
        .. AllFacings("Kick", (id, moves) => Attack(id, moves.Kick)),
    ];

    public static IReadOnlyList<Clip> Of(SheetType sheetType) => sheetType == SheetType.Symmetric ? Symmetric : Asymmetric;

    private static Clip[] AllFacings(string name, Func<string, Moves, Clip> clip) =>
        [clip(name + "North", North), clip(name + "South", South), clip(name + "West", West), clip(name + "East", West).Mirror()];

    private static Clip Idle(string id, Moves moves) => new(id, moves.Stance.Bouncing(), 0.13f);

    private static Clip Walk(string id, Moves moves) => new(id, moves.Walk, 0.1f);

    private static Clip Block(string id, Moves moves) => new(id, moves.Block, 0.18f) { CoversFace = moves != North };

    private static Clip Attack(string id, Pose[] poses) => new(id, poses, AttackTime);

    private static Clip KnockOut(string id, Moves moves) => new(id, moves.KnockOut, 0.11f, PauseAtEnd: true);

    private static Clip Cheer(string id) => new(id, FrontPoses.Cheer(), 0.11f);

    private static Clip Mirror(this Clip clip) => clip with { Mirrored = true };
}
