/*
 * Carries the item to unlock to its popup, and the tile to the base request.
 */
using XQ.Model;

namespace XQ.Popups;

public sealed class MyUnlockLockedUnlockablePopupRequest(MyUnlockableBase unlockable, MyUnlockableSelectorItem? selectorItem)
    : MyTilePopupRequestBase(typeof(MyUnlockLockedUnlockablePopup), selectorItem)
{
    public MyUnlockableBase Unlockable { get; } = unlockable;
}
