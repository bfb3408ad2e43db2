namespace XQ.Engine;

/// <summary>Draws a sprite in the world, with its pivot on the object.</summary>
public sealed class SpriteRenderer : Component
{
    private static readonly List<SpriteRenderer> _backToFront = [];
    private static long _createdCount;

    private readonly long _age = _createdCount++;

    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    public Shading Shading { get; set; }

    public bool FlipX { get; set; }

    /// <summary>Higher is further in front; among equals, the newer renderer is.</summary>
    public int SortingOrder { get; set; }

    internal static void DrawAll(DrawList list)
    {
        if (Camera.Main?.View is not { } view)
            return;

        Sort();
        foreach (var renderer in _backToFront)
            renderer.Draw(list, view);
    }

    protected override void OnEnabled() => _backToFront.Add(this);

    protected override void OnDisabled() => _backToFront.Remove(this);

    // By insertion, because from one frame to the next hardly anything changes places.
    private static void Sort()
    {
        for (var i = 1; i < _backToFront.Count; i++)
        {
            for (var j = i; j > 0 && _backToFront[j].IsBehind(_backToFront[j - 1]); j--)
                (_backToFront[j], _backToFront[j - 1]) = (_backToFront[j - 1], _backToFront[j]);
        }
    }

    private bool IsBehind(SpriteRenderer other) =>
        SortingOrder == other.SortingOrder ? _age < other._age : SortingOrder < other.SortingOrder;

    private void Draw(DrawList list, in Matrix3x2 view)
    {
        if (Sprite is null)
            return;

        var transform = Matrix3x2.CreateScale(new Vector2(FlipX ? -1 : 1, 1) / Sprite.PixelsPerUnit) * Owner.LocalToWorld * view;

        // A host draws at twice the screen's size or more, so half pixels keep motion smooth and every texel whole.
        transform.Translation = Vector2.Round(transform.Translation * 2) / 2;
        list.Add(new Brush(Sprite.Texture, Color, Shading), Sprite.Region, Sprite.Bounds, transform);
    }
}
