namespace XQ.Scenes;

/// <summary>Things in the world, which a camera sees.</summary>
public static class WorldKit
{
    public static SceneObject Prop(Sprite sprite, int sortingOrder) => Prop(sprite.Name, sortingOrder, out _, sprite);

    /// <summary>Without a sprite, it is empty until its owner gives it one.</summary>
    public static SceneObject Prop(string name, int sortingOrder, out SpriteRenderer renderer, Sprite? sprite = null) =>
        new SceneObject(name).With(renderer = new() { Sprite = sprite, SortingOrder = sortingOrder });

    /// <summary>Loops through the sprites "FRAMES_0", "FRAMES_1" and so on.</summary>
    public static SceneObject AnimatedProp(
        string frames, float secondsPerFrame, int sortingOrder, out MyAnimatedSprite animation) =>
        Prop(frames, sortingOrder, out var renderer, Assets.Sprite($"{frames}_0")).With(animation = new()
        {
            SpriteRenderer = renderer,
            Frames = Assets.Frames(frames),
            DelayBetweenFrames = secondsPerFrame,
            DelayAtEnd = secondsPerFrame,
        });

    /// <summary>In world units from its parent.</summary>
    public static SceneObject Placed(this SceneObject thing, Vector2 position)
    {
        thing.LocalPosition = position;
        return thing;
    }
}
