namespace XQ.Engine;

/// <summary>Looks at the world from its object's position. The user interface needs none: it is laid out on the screen.</summary>
public sealed class Camera : Component
{
    /// <summary>The size at which a pixel of a sprite is a pixel of the screen.</summary>
    public const float OneToOneSize = Screen.Height / Sprite.PixelsPerUnit / 2;

    private static readonly List<Camera> _running = [];

    /// <summary>The one that was enabled last; without one, no sprites are drawn.</summary>
    public static Camera? Main => _running is [.., var last] ? last : null;

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set; } = OneToOneSize;

    public Color Background { get; set; } = Color.Black;

    internal Matrix3x2 View =>
        Matrix3x2.CreateTranslation(-Owner.Position)
        * Matrix3x2.CreateScale(Screen.Height / (2 * Size))
        * Matrix3x2.CreateTranslation(Screen.Size / 2);

    public Vector2 WorldToScreen(Vector2 point) => Vector2.Transform(point, View);

    protected override void OnEnabled() => _running.Add(this);

    protected override void OnDisabled() => _running.Remove(this);
}
