/*
 * Has no value for none, so an unset one means the Default character.
 */
namespace XQ.Enums;

public enum EMyUnlockableCharacter
{
    Default = 0,
    DefaultDark = 1,
    DefaultFemale = 2,
    DefaultGold = 3,
    SuitCharacter = 4,
    PencakSelat = 5,
    Karate = 6,
    BlueTracksuit = 7,
    KungFuFighter = 8,
}
