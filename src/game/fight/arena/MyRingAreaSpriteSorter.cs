namespace XQ.View;

/// <summary>Draws a sprite in front of whatever stands further up the screen than this object does.</summary>
public sealed class MyRingAreaSpriteSorter : Component
{
    private const float OrdersPerUnit = 10;

    public required SpriteRenderer SpriteRenderer { get; init; }

    public int OrderOffset { get; init; }

    protected override void OnUpdate() =>
        SpriteRenderer.SortingOrder = Maths.RoundToInt(Owner.Position.Y * -OrdersPerUnit) + OrderOffset;
}
