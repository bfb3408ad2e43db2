/*
 * Carries the character to its popup and passes the selector item, which may be null, to the base
 * request.
 */
using XQ.Model;

namespace XQ.Popups;

public sealed class MyUnlockableCharacterInfoPopupRequest(MyUnlockableCharacter character, MyUnlockableSelectorItem? selectorItem)
    : MyTilePopupRequestBase(typeof(MyUnlockableCharacterInfoPopup), selectorItem)
{
    public MyUnlockableCharacter UnlockableCharacter { get; } = character;
}
