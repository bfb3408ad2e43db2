/*
 * Ids under which MyUISpriteAssetCollection looks up its sprites.
 */
namespace XQ.Enums;

public enum EMyUISprite
{
    LockLocked = 0,
    LockUnlocked = 1,
    CheckMark = 2,
    NoAds = 3,
}
