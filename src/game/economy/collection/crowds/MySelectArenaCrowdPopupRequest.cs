using XQ.Model;

namespace XQ.Popups;

public sealed class MySelectArenaCrowdPopupRequest(MyUnlockableArena arena, Action<bool> customCloseAction)
    : MyPopupRequestBase(typeof(MySelectArenaCrowdPopup), canBeClosed: false)
{
    public MyUnlockableArena Arena { get; } = arena;

    /// <summary>Runs when the popup has closed, and is told whether a crowd was chosen.</summary>
    public Action<bool> CustomCloseAction { get; } = customCloseAction;
}
