using XQ.Enums;

namespace XQ.View;

/// <summary>Keeps the regions of one scene as the <see cref="MyHUDRegionManager"/> wants them.</summary>
public sealed class MyHUDRegionManagerView : Component
{
    private MyHUDRegionManager? _hudRegionManager;

    public required IReadOnlyList<MyHUDRegion> Regions { get; init; }

    public void Initialize(MyHUDRegionManager hudRegionManager)
    {
        _hudRegionManager = hudRegionManager;
        hudRegionManager.HUDRegionShowHideRequestsUpdatedEvent += UpdateShowingHUDRegions;
        UpdateShowingHUDRegions();
    }

    public void UpdateShowingHUDRegions()
    {
        if (_hudRegionManager is null)
            return;

        foreach (var region in Regions)
            region.SetVisible(!_hudRegionManager.ShouldHide(region.Region));
    }

    /// <summary>The first region that is marked with exactly this value.</summary>
    public UiRect? GetUIElementFromID(EMyHUDRegion id) => Regions.FirstOrDefault(region => region.Region == id)?.Rect;

    protected override void OnDestroyed() =>
        _hudRegionManager?.HUDRegionShowHideRequestsUpdatedEvent -= UpdateShowingHUDRegions;
}
