using XQ.Popups;

namespace XQ;

/// <summary>Owns the managers that live as long as the application.</summary>
public sealed class MyModel
{
    public MyHUDRegionManager HUDRegionManager { get; } = new();

    public MyPopupManager PopupManager { get; } = new();
}
