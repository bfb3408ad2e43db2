namespace XQ.Enums;

/// <summary>What a fighter is seen to do. Each kind of sheet has its own animations for it.</summary>
public enum EMyFighterPose
{
    Idle,
    Move,
    Block,
    Kick,
    PunchLeft,
    PunchRight,
    KnockOut,
    Cheer,
}
