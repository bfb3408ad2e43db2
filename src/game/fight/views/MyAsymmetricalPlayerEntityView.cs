/*
 * Picks the animation for a pose and a facing from a sheet that has its own drawings for each
 * direction, so the look is never mirrored and keeps the fighter's facing.
 */
using XQ.Enums;
using static XQ.Enums.EMyAsymmetricAnimationId;
using static XQ.Enums.EMyFighterPose;

namespace XQ.View;

/// <summary>A fighter that is drawn for all four facings.</summary>
public sealed class MyAsymmetricalPlayerEntityView(MyFighterParts parts) : MyPlayerEntityBaseView(parts)
{
    protected override MyFighterLook GetLook(EMyFighterPose pose, EMyOrientation facing) =>
        new((int)GetAnimationId(pose, facing), facing);

    /// <summary>
    /// Choose is given its options in the order north, east, south, west, and a new row must keep
    /// to it. Idle has no row of its own but falls to the default. Cheer uses one drawing for all
    /// facings.
    /// </summary>
    private static EMyAsymmetricAnimationId GetAnimationId(EMyFighterPose pose, EMyOrientation facing) => pose switch
    {
        Move => facing.Choose(MoveNorth, MoveEast, MoveSouth, MoveWest),
        Block => facing.Choose(BlockNorth, BlockEast, BlockSouth, BlockWest),
        Kick => facing.Choose(KickNorth, KickEast, KickSouth, KickWest),
        PunchLeft => facing.Choose(PunchLeftNorth, PunchLeftEast, PunchLeftSouth, PunchLeftWest),
        PunchRight => facing.Choose(PunchRightNorth, PunchRightEast, PunchRightSouth, PunchRightWest),
        KnockOut => facing.Choose(KONorth, KOEast, KOSouth, KOWest),
        Cheer => CheerSouth,
        _ => facing.Choose(IdleNorth, IdleEast, IdleSouth, IdleWest),
    };
}
