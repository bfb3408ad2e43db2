/*
 * Chooses the animation and the mirroring for a sheet with a single side view. GetAnimationId uses
 * one id for east and west except in kicks, and GetLook then derives the flip from that id, the
 * pose and the fighter's orientation.
 */
using XQ.Enums;
using static XQ.Enums.EMyFighterPose;
using static XQ.Enums.EMyOrientation;
using static XQ.Enums.EMySymmetricAnimationId;

namespace XQ.View;

/// <summary>A fighter whose one side view faces west, and is mirrored for east.</summary>
public sealed class MySymmetricalPlayerEntityView(MyFighterParts parts) : MyPlayerEntityBaseView(parts)
{
    protected override MyFighterLook GetLook(EMyFighterPose pose, EMyOrientation facing)
    {
        var id = GetAnimationId(pose, facing);
        // Sideways kicks have their own animation for each side. Up and down, a left punch is the
        // right one mirrored. The sideways knock-out flips for west, unlike the rest.
        var mirrored = id switch
        {
            KickLeft or KickRight => false,
            PunchRightUp or PunchRightDown => pose == PunchLeft,
            KOXAxis => Fighter.Orientation == West,
            _ => Fighter.Orientation == East,
        };
        // Walking sideways, the reported facing follows the flip rather than the movement: a
        // fighter oriented east that steps west is mirrored and reports East, so its hat matches
        // the body.
        return new((int)id, id == MoveXAxis ? (mirrored ? East : West) : facing, mirrored);
    }

    private static EMySymmetricAnimationId GetAnimationId(EMyFighterPose pose, EMyOrientation facing) => pose switch
    {
        Move => facing.Choose(MoveUp, MoveXAxis, MoveDown, MoveXAxis),
        Block => facing.Choose(BlockingUp, BlockingXAxis, BlockingDown, BlockingXAxis),
        Kick => facing.Choose(KickUp, KickRight, KickDown, KickLeft),
        PunchLeft => facing.Choose(PunchRightUp, PunchLeftHandXAxis, PunchRightDown, PunchLeftHandXAxis),
        PunchRight => facing.Choose(PunchRightUp, PunchRightHandXAxis, PunchRightDown, PunchRightHandXAxis),
        KnockOut => facing.Choose(KOUp, KOXAxis, KODown, KOXAxis),
        Cheer => Cheering,
        _ => facing.Choose(IdleUp, IdleXAxis, IdleDown, IdleXAxis),
    };
}
