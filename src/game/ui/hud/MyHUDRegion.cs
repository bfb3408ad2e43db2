using XQ.Enums;

namespace XQ.View;

/// <summary>
/// Marks its rectangle as a region. From then on the scene's <see cref="MyHUDRegionManagerView"/> shows and hides it.
/// </summary>
public sealed class MyHUDRegion : Component
{
    public required EMyHUDRegion Region { get; init; }

    public bool Showing => Owner.ActiveSelf;

    public void SetVisible(bool visible) => Owner.SetActive(visible);
}
