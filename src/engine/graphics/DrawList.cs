using System.Runtime.InteropServices;

namespace XQ.Engine;

/// <summary>A frame's picture, as quads from back to front. Clipping is done here, so a host needs no state for it.</summary>
public sealed class DrawList
{
    private readonly List<Quad> _quads = [];

    public Color Background { get; private set; }

    public ReadOnlySpan<Quad> Quads => CollectionsMarshal.AsSpan(_quads);

    /// <summary>What is added from now on is cut to this part of the screen. Rotated quads are kept or dropped whole.</summary>
    internal Box Clip { get; set; }

    internal void Clear(Color background)
    {
        Background = background;
        Clip = Screen.Bounds;
        _quads.Clear();
    }

    /// <summary>Stretches a region of the brush's texture over an area, which the transform takes to the screen.</summary>
    internal void Add(in Brush brush, Region region, Box area, in Matrix3x2 transform)
    {
        var (min, max) = (area.Min, area.Max);
        var from = new Corner(Vector2.Transform(min, transform), region.UpperLeft + region.Size * Vector2.UnitY);
        var to = new Corner(Vector2.Transform(max, transform), region.UpperLeft + region.Size * Vector2.UnitX);
        if (transform is { M12: 0, M21: 0 })
        {
            AddUpright(brush, from, to);
            return;
        }

        var upperLeft = new Corner(Vector2.Transform(new(min.X, max.Y), transform), region.UpperLeft);
        var lowerRight = new Corner(Vector2.Transform(new(max.X, min.Y), transform), region.UpperLeft + region.Size);
        Add(new Quad(brush, from, upperLeft, to, lowerRight));
    }

    internal void Add(in Quad quad)
    {
        if (Box.FromCorners(quad.A.Position, quad.C.Position).Intersects(Clip)
            || Box.FromCorners(quad.B.Position, quad.D.Position).Intersects(Clip))
            _quads.Add(quad);
    }

    private void AddUpright(in Brush brush, Corner from, Corner to)
    {
        var (a, c) = (Clip.Clamp(from.Position), Clip.Clamp(to.Position));
        if (Vector2.EqualsAny(a, c))
            return;

        var texelsPerPixel = (to.Texel - from.Texel) / (to.Position - from.Position);
        var texelA = from.Texel + (a - from.Position) * texelsPerPixel;
        var texelC = to.Texel + (c - to.Position) * texelsPerPixel;
        _quads.Add(new(
            brush,
            new(a, texelA),
            new(new(a.X, c.Y), new(texelA.X, texelC.Y)),
            new(c, texelC),
            new(new(c.X, a.Y), new(texelC.X, texelA.Y))));
    }
}
