/*
 * Tells listeners of MyGameSettings which touch control's scale or offset changed.
 */
namespace XQ.Enums;

public enum EMyTouchControl
{
    Movement = 0,
    Action = 1,
}
