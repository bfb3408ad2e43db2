/*
 * Decides in MyGameSettings whether touch controls are off, optional or forced.
 */
namespace XQ.Enums;

public enum EMyUserInterfaceType
{
    Hardware = 0,
    HardwareAllowTouch = 1,
    ForceTouch = 2,
}
