/*
 * Tells a flip book whether to stop, turn back or restart at the end.
 */
namespace XQ.Enums;

public enum EMyAnimationMode
{
    Once = 0,
    PingPong = 1,
    Loop = 2,
}
