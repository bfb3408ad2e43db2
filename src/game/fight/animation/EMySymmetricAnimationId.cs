namespace XQ.Enums;

/// <summary>XAxis is the side view, Up the back view and Down the front view.</summary>
public enum EMySymmetricAnimationId
{
    MoveXAxis = 0,
    MoveUp = 1,
    MoveDown = 2,
    IdleXAxis = 3,
    IdleUp = 4,
    IdleDown = 5,
    BlockingXAxis = 6,
    BlockingUp = 7,
    BlockingDown = 8,
    KickLeft = 9,
    KickRight = 10,
    KickUp = 11,
    KickDown = 12,
    PunchRightHandXAxis = 13,
    PunchRightUp = 14,
    PunchRightDown = 15,
    Cheering = 16,
    KOXAxis = 17,
    KOUp = 18,
    KODown = 19,
    PunchLeftHandXAxis = 20,
}
