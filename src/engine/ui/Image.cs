/*
 * Draws a sprite into its rectangle and reports the sprite's zoomed size to the layout. Draw
 * builds the brush and any mirroring, then calls Paint, a second time for the glow. Paint picks
 * one of three ways: a pie of triangles, nine slices, or one plain box. Area places the picture
 * for the pie and the box, while slices cover the whole rectangle. Positions count from the
 * rectangle's lower left with y up, but texture regions count from the upper left with y down,
 * hence the flips of y.
 */
namespace XQ.Engine;

/// <summary>A sprite in a rectangle. Without one it draws nothing; <see cref="Sprite.Solid"/> gives a plain colour.</summary>
public sealed class Image : Graphic, IMeasurable
{
    public Sprite? Sprite { get; set; }

    public ImageFit Fit { get; set; }

    /// <summary>Screen pixels to a pixel of a sprite that does not stretch.</summary>
    public int Zoom { get; set; } = 1;

    public Shading Shading { get; set; }

    public bool FlipX { get; set; }

    /// <summary>The share of the picture that shows, swept clockwise from twelve o'clock.</summary>
    public float RadialFill { get; set; } = 1;

    /// <summary>From 0 to 1: how far the picture is washed towards white.</summary>
    public float Glow { get; set; }

    float IMeasurable.MeasureWidth() => Sprite?.Size.X * Zoom ?? 0;

    /// <summary>
    /// Ignores the width it is given, so a picture stretched sideways does not grow taller to keep
    /// its proportions.
    /// </summary>
    float IMeasurable.MeasureHeight(float width) => Sprite?.Size.Y * Zoom ?? 0;

    internal override void Draw(DrawList list, in Matrix3x2 toScreen, float opacity)
    {
        if (Sprite is null || Color.A * opacity <= 0)
            return;

        // Mirroring about the pivot keeps an OnPivot sprite's pivot in place; other fits turn over
        // within the rectangle.
        var mirrorLine = Rect.Size * (Fit == ImageFit.OnPivot ? Rect.Pivot : Anchors.Centre);
        var transform = FlipX ? Matrix3x2.CreateScale(-1, 1, mirrorLine) * toScreen : toScreen;
        Paint(list, Sprite, new(Sprite.Texture, Color.Faded(opacity), Shading), transform);
        if (Glow > 0)
            Paint(list, Sprite, new(Sprite.Texture, Color.White.Faded(Glow * opacity), Shading.Silhouette), transform);
    }

    private static void PaintSliced(DrawList list, Sprite sprite, in Brush brush, Vector2 size, in Matrix3x2 transform)
    {
        // In a rectangle too small for them, the borders are cut short rather than squeezed.
        var squeeze = Vector2.Min(Vector2.One, size / Vector2.Max(sprite.Border.Total, Vector2.One));
        // With left and right borders of 10 in a width of 10, squeeze is 0.5, near and far are
        // both 5, and the middle column has no width.
        var near = Vector2.Round(sprite.Border.LowerLeft * squeeze);
        var far = Vector2.Min(sprite.Border.UpperRight, size - near);
        ReadOnlySpan<Vector2> cuts = [Vector2.Zero, near, size - far, size];
        // The same near and far cut both screen and texture, so corners keep one texel to a pixel
        // and the middle takes up the stretch.
        ReadOnlySpan<Vector2> texels = [Vector2.Zero, near, sprite.Size - far, sprite.Size];

        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var area = Box.FromCorners(new(cuts[column].X, cuts[row].Y), new(cuts[column + 1].X, cuts[row + 1].Y));
                // Rows run upwards: in a sprite 16 high with near 4, the bottom row starts 12
                // texels down.
                var region = new Region(
                    sprite.Region.UpperLeft + new Vector2(texels[column].X, sprite.Size.Y - texels[row + 1].Y),
                    new(texels[column + 1].X - texels[column].X, texels[row + 1].Y - texels[row].Y));
                list.Add(brush, region, area, transform);
            }
        }
    }

    private void Paint(DrawList list, Sprite sprite, in Brush brush, in Matrix3x2 transform)
    {
        var sliced = sprite.Border != default && Fit is ImageFit.Natural or ImageFit.Stretch;
        // Tested before slicing, so a bordered sprite that is partly filled is painted whole in
        // its Area, without slices.
        if (RadialFill < 1)
            PaintRadial(list, sprite, brush, transform);
        else if (sliced)
            PaintSliced(list, sprite, brush, Vector2.Round(Rect.Size), transform);
        else
            list.Add(brush, sprite.Region, Area(sprite), transform);
    }

    private void PaintRadial(DrawList list, Sprite sprite, Brush brush, Matrix3x2 transform)
    {
        // Corners fall on multiples of an eighth of a turn, so no triangle has to bend round one.
        // A fill of 0.3 takes three triangles, the last ending at 0.3 instead of 0.375.
        const int Octants = 8;
        var area = Area(sprite);
        var centre = CornerAt(Vector2.Zero);
        for (var octant = 0f; octant < RadialFill * Octants; octant++)
        {
            var end = OnEdge(MathF.Min((octant + 1) / Octants, RadialFill));
            list.Add(new Quad(brush, centre, OnEdge(octant / Octants), end, end));
        }

        Corner OnEdge(float turn)
        {
            // Dividing by the larger component pushes the direction out to a square from -1 to 1:
            // an eighth of a turn gives (1, 1), the upper right corner.
            var direction = Maths.Direction(90 - turn * 360);
            return CornerAt(direction / MathF.Max(MathF.Abs(direction.X), MathF.Abs(direction.Y)));
        }

        Corner CornerAt(Vector2 fromCentre) => new(
            Vector2.Transform(area.Centre + fromCentre * area.HalfSize, transform),
            sprite.Region.UpperLeft + new Vector2(1 + fromCentre.X, 1 - fromCentre.Y) * sprite.Size / 2);
    }

    private Box Area(Sprite sprite)
    {
        var room = Rect.Size;
        if (Fit == ImageFit.Stretch || sprite == Sprite.Solid)
            return Box.FromCorners(Vector2.Zero, Vector2.Round(room));
        if (Fit == ImageFit.OnPivot)
            return new(Vector2.Round(room * Rect.Pivot) + sprite.Bounds.Centre * Zoom, sprite.Size * Zoom);

        // A 16 by 16 sprite in 50 by 40 fits 2.5 times, so Largest draws it at 2 and Natural at
        // Zoom but no more than 2. Below 1 the fraction is kept, so that the sprite shrinks to
        // fit.
        var fits = MathF.Min(room.X / sprite.Size.X, room.Y / sprite.Size.Y);
        var largest = fits < 1 ? fits : MathF.Floor(fits);
        var size = sprite.Size * (Fit == ImageFit.Largest ? largest : MathF.Min(Zoom, largest));
        var corner = Vector2.Truncate((room - size) / 2);
        return Box.FromCorners(corner, corner + size);
    }
}
