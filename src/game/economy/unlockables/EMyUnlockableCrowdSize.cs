/*
 * Runs from Empty upwards, so a higher number means a fuller crowd.
 */
namespace XQ.Enums;

public enum EMyUnlockableCrowdSize
{
    Empty = 0,
    FriendsAndFamily = 1,
    Small = 2,
    Medium = 3,
    Big = 4,
    SoldOut = 5,
}
