namespace XQ.View;

/// <summary>Shows a faint copy of a sprite in the dark half of a blink, so that nobody loses sight of their fighter.</summary>
public sealed class MyAfterimageView : Component
{
    private const float Opacity = 0.4f;

    public required SpriteRenderer Original { get; init; }

    public required SpriteRenderer Copy { get; init; }

    protected override void OnCreated() => Copy.Color = Color.White.Faded(Opacity);

    protected override void OnUpdate() =>
        (Copy.Sprite, Copy.FlipX, Copy.SortingOrder) =
        (Original.Enabled ? null : Original.Sprite, Original.FlipX, Original.SortingOrder);
}
