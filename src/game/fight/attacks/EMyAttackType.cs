/*
 * Names the two blows and keys their rows of tuning.
 */
namespace XQ.Enums;

public enum EMyAttackType
{
    Punch = 0,
    Kick = 1,
}
