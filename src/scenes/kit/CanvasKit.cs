using XQ.Enums;
using XQ.View;

namespace XQ.Scenes;

/// <summary>The roots of a scene's interface.</summary>
public static class CanvasKit
{
    /// <summary>A canvas that covers the screen. Its children place themselves with <c>At</c> or <c>Stretched</c>.</summary>
    public static UiRect OnLayer(Layer layer, params IEnumerable<SceneObject> children) =>
        Canvas.Create(layer.ToString(), (int)layer, children);

    /// <summary>Lets popups and tutorials hide this, and point at it. Nothing else may deactivate it.</summary>
    public static UiRect InRegion(this UiRect rect, EMyHUDRegion region) => rect.With(new MyHUDRegion { Region = region });

    /// <summary>The object that shows and hides every region under the given roots.</summary>
    public static SceneObject RegionsOf(out MyHUDRegionManagerView view, params IEnumerable<SceneObject> roots) =>
        new SceneObject("HUDRegions")
            .With(view = new() { Regions = [.. roots.SelectMany(root => root.GetAllBelow<MyHUDRegion>())] });
}
