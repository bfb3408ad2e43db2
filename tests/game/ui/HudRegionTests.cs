/*
 * Checks how requests to hide and show HUD regions combine. The manager keeps the requests by
 * requester, and the objects _a, _b and _c stand for three of these. The first test reads the
 * outcome from real scene objects through a view, the second asks the manager alone.
 */
using XQ.Enums;
using XQ.Scenes;
using static XQ.Enums.EMyHUDRegion;
using static XQ.Scenes.CanvasKit;
using static XQ.Scenes.LayoutKit;

namespace XQ.Tests.Ui;

public sealed class HudRegionTests
{
    private readonly MyHUDRegionManager _manager = new();
    private readonly object _a = new(), _b = new(), _c = new();

    [Fact]
    public void A_scene_shows_the_regions_that_are_not_outvoted()
    {
        EMyHUDRegion[] regions = [MovementControls, GameTime, HealthBarLeft, HealthBars];
        var hud = OnLayer(Layer.Hud, regions.Select(region => Group().InRegion(region)));
        using var game = Stage.With(hud, RegionsOf(out var view, hud));
        // Made before the view is initialized, so Initialize has to apply requests that already
        // exist.
        _manager.RequestHide(HealthBarLeft, _a);

        view.Initialize(_manager);
        Assert.Equal([MovementControls, GameTime, HealthBars], Showing());

        _manager.RequestHide(All, _b);
        // The same requester hides all and then shows one part, which leaves only
        // MovementControls.
        _manager.RequestShow(LowerGameRegion, _b);
        Assert.Equal([MovementControls], Showing());

        _manager.ResetAll();
        Assert.Equal(regions, Showing());

        IEnumerable<EMyHUDRegion> Showing() => regions.Where(region => view.GetUIElementFromID(region)!.ActiveSelf);
    }

    [Fact]
    public void Showing_exactly_what_others_hide_only_withdraws_ones_own_request()
    {
        _manager.RequestHide(GameTime, _a);
        _manager.RequestHide(GameTime, _b);

        // _c has hidden nothing, so its request changes nothing. _a only takes back its own, and
        // the one of _b still hides the region.
        _manager.RequestShow(GameTime, _c);
        _manager.RequestShow(GameTime, _a);
        Assert.True(_manager.ShouldHide(GameTime));

        _manager.ResetByRequester(_b);
        Assert.False(_manager.ShouldHide(GameTime));
    }
}
