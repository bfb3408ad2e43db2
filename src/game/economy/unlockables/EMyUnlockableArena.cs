/*
 * None is -1, so an unset value means the Default arena, not None.
 */
namespace XQ.Enums;

public enum EMyUnlockableArena
{
    None = -1,
    Default = 0,
    BoxingGym = 1,
}
