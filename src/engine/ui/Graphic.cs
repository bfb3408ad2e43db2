namespace XQ.Engine;

/// <summary>Something that is drawn in a <see cref="UiRect"/>.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Shields what lies behind it from the pointer, as a panel or a modal background must.</summary>
    public bool StopsPointer { get; set; }

    /// <param name="toScreen">Takes the rectangle's own pixels, counted from its lower left, to the screen.</param>
    internal abstract void Draw(DrawList list, in Matrix3x2 toScreen, float opacity);
}
