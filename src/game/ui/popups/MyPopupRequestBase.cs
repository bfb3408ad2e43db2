using XQ.Enums;

namespace XQ.Popups;

/// <summary>Asks for a popup, and carries what it is to show.</summary>
public abstract class MyPopupRequestBase(
    Type popupType,
    Action? closedAction = null,
    bool frontOfQueue = false,
    bool canBeClosed = true,
    Action? openAction = null,
    EMyHUDRegion? hideHUDRegions = null,
    EMyHUDRegion? showOverrideHUDRegions = null)
{
    /// <summary>The exact class of the popup that shows this request.</summary>
    public Type PopupType { get; } = popupType;

    /// <summary>Runs when the popup has finished closing.</summary>
    public Action? ClosedAction { get; } = closedAction;

    /// <summary>Goes to the front of its own sequence, though never ahead of other sequences.</summary>
    public bool FrontOfQueue { get; } = frontOfQueue;

    /// <summary>Whether the popup shows its close button.</summary>
    public bool CanBeClosed { get; } = canBeClosed;

    /// <summary>Runs when the popup starts opening.</summary>
    public Action? OpenAction { get; } = openAction;

    public EMyHUDRegion? HideHUDRegions { get; } = hideHUDRegions;

    public EMyHUDRegion? ShowOverrideHUDRegions { get; } = showOverrideHUDRegions;

    public MyPopupSequence? ParentSequence { get; internal set; }
}
