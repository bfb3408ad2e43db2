using XQ.Tutorial;

namespace XQ.Scenes;

public static class WorldPointer
{
    private const int SortingOrder = 1100;

    // The pointer swings to a corner of its target. From there the fingertip reaches back to just over a fighter's hat.
    private static readonly Vector2 _fingertip = new Vector2(0, 2.3f) - new Vector2(MyTutorialPointer.PositionPointOffset);

    /// <summary>A hand that waits under the given object until it is told what to point at.</summary>
    public static MyTutorialPointer Build(SceneObject parent)
    {
        var hand = AnimatedProp("ui/hand", 0.12f, SortingOrder, out var tapping).Placed(_fingertip);
        var pointer = new SceneObject("Pointer") { hand };
        parent.Add(pointer.Hidden());
        return pointer.Add(new MyTutorialPointer { AnimatedSprite = tapping, StaticPointSprite = Assets.Sprite("ui/hand") });
    }
}
