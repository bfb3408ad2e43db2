using Microsoft.Xna.Framework.Graphics;
using Color = XQ.Engine.Color;

namespace XQ.Desktop;

/// <summary>
/// Gathers quads in the pixels of a picture that is some whole number of times the size of the screen, and draws them in
/// one call for each run that shares a texture. The target is the picture's size, or each of its pixels covers a square
/// of the picture's.
/// </summary>
internal sealed class QuadBatch(GraphicsDevice device) : IDisposable
{
    private const int BatchSize = 2048;

    private static readonly short[] Indices = CreateIndices();

    /// <summary>Straight alpha, on a target that stays opaque.</summary>
    public BlendState StraightAlpha { get; } = new()
    {
        ColorSourceBlend = Blend.SourceAlpha,
        ColorDestinationBlend = Blend.InverseSourceAlpha,
        AlphaSourceBlend = Blend.One,
        AlphaDestinationBlend = Blend.InverseSourceAlpha,
    };

    private readonly VertexPositionColorTexture[] _vertices = new VertexPositionColorTexture[BatchSize * 4];
    private readonly SpriteEffect _effect = new(device);
    private Texture2D? _texture;
    private int _count;
    private int _scale;
    private int _targetPixel;

    /// <summary>Starts on the current target, which is <paramref name="scale"/> times the size of the screen.</summary>
    public void Begin(int scale, BlendState blend) =>
        Begin(scale, blend, new(Screen.Width * scale, Screen.Height * scale), targetPixel: 1);

    /// <summary>
    /// Starts on the current target, of <paramref name="size"/> pixels that are each <paramref name="targetPixel"/> pixels
    /// wide of a picture that is <paramref name="scale"/> times the size of the screen.
    /// </summary>
    public void Begin(int scale, BlendState blend, Xna.Point size, int targetPixel)
    {
        (_scale, _targetPixel) = (scale, targetPixel);
        device.Viewport = new Viewport(0, 0, size.X, size.Y);
        device.BlendState = blend;
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = RasterizerState.CullNone;
        device.SamplerStates[0] = SamplerState.PointClamp;
        _effect.TransformMatrix = Xna.Matrix.CreateScale(1f / targetPixel);
        _effect.CurrentTechnique.Passes[0].Apply();
    }

    /// <summary>What is added from now on is drawn so.</summary>
    public void Set(BlendState blend, SamplerState sampler)
    {
        Flush();
        device.BlendState = blend;
        device.SamplerStates[0] = sampler;
    }

    /// <summary>A position on the screen, in the pixels of a target <paramref name="scale"/> times its size, with y down.</summary>
    public static Vector2 ToPixels(Vector2 position, int scale) =>
        new(position.X * scale, (Screen.Height - position.Y) * scale);

    public Vector2 ToPixels(Vector2 position) => ToPixels(position, _scale);

    public void Add(Texture2D texture, in Quad quad)
    {
        var tint = Convert(quad.Brush.Tint);
        var size = new Vector2(texture.Width, texture.Height);
        var vertices = Next(texture);
        vertices[0] = Vertex(ToPixels(quad.A.Position), quad.A.Texel / size, tint);
        vertices[1] = Vertex(ToPixels(quad.B.Position), quad.B.Texel / size, tint);
        vertices[2] = Vertex(ToPixels(quad.C.Position), quad.C.Texel / size, tint);
        vertices[3] = Vertex(ToPixels(quad.D.Position), quad.D.Texel / size, tint);
    }

    /// <summary>
    /// The part of an upright quad that falls in <paramref name="clip"/>, moved by <paramref name="offset"/>. The texels
    /// are cut where the pixels are, so every pixel shows what it would show of the whole quad. On a target of coarser
    /// pixels, the quad covers the target's pixels whole.
    /// </summary>
    public void Add(Texture2D texture, in Quad quad, Xna.Rectangle clip, Xna.Point offset)
    {
        var (a, c) = (ToPixels(quad.A.Position), ToPixels(quad.C.Position));
        var (min, max) = (Vector2.Min(a, c), Vector2.Max(a, c));
        if (_targetPixel > 1)
            (min, max) = ToTargetPixels(min, max, ToVector(offset));

        (min, max) = (Vector2.Max(min, new(clip.Left, clip.Top)), Vector2.Min(max, new(clip.Right, clip.Bottom)));
        if (min.X >= max.X || min.Y >= max.Y)
            return;

        var texelsPerPixel = (quad.C.Texel - quad.A.Texel) / (c - a);
        var (texelMin, texelMax) = (quad.A.Texel + (min - a) * texelsPerPixel, quad.A.Texel + (max - a) * texelsPerPixel);
        Add(texture, min + ToVector(offset), texelMin, max + ToVector(offset), texelMax, quad.Brush.Tint);
    }

    /// <summary>A rectangle between two corners, in target pixels and texels.</summary>
    public void Add(Texture2D texture, Vector2 a, Vector2 texelA, Vector2 c, Vector2 texelC, Color tint)
    {
        var colour = Convert(tint);
        var size = new Vector2(texture.Width, texture.Height);
        var vertices = Next(texture);
        vertices[0] = Vertex(a, texelA / size, colour);
        vertices[1] = Vertex(new(a.X, c.Y), new Vector2(texelA.X, texelC.Y) / size, colour);
        vertices[2] = Vertex(c, texelC / size, colour);
        vertices[3] = Vertex(new(c.X, a.Y), new Vector2(texelC.X, texelA.Y) / size, colour);
    }

    public void Flush()
    {
        if (_count == 0)
            return;

        device.Textures[0] = _texture;
        device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, _vertices, 0, _count * 4, Indices, 0, _count * 2);
        _count = 0;
    }

    public void Dispose()
    {
        _effect.Dispose();
        StraightAlpha.Dispose();
    }

    private static Vector2 ToVector(Xna.Point point) => new(point.X, point.Y);

    // The sides lie on the target's pixels to within a float's error, but where the screen's edge cut the quad inside
    // one: it goes on to the end of that pixel, which shows what lies at the edge.
    private (Vector2 Min, Vector2 Max) ToTargetPixels(Vector2 min, Vector2 max, Vector2 offset)
    {
        var (pixels, error) = (new Grid(_targetPixel, Xna.Point.Zero), new Vector2(0.01f));
        return (ToVector(pixels.Floor(min + offset + error)) - offset, ToVector(pixels.Ceiling(max + offset - error)) - offset);
    }

    private static Xna.Color Convert(Color color) => new(color.R, color.G, color.B, color.A);

    private static VertexPositionColorTexture Vertex(Vector2 position, Vector2 texel, Xna.Color tint) =>
        new(new(position.X, position.Y, 0), tint, texel);

    private static short[] CreateIndices()
    {
        ReadOnlySpan<int> twoTriangles = [0, 1, 2, 0, 2, 3];
        var indices = new short[BatchSize * twoTriangles.Length];
        for (var i = 0; i < indices.Length; i++)
            indices[i] = (short)(i / twoTriangles.Length * 4 + twoTriangles[i % twoTriangles.Length]);
        return indices;
    }

    private Span<VertexPositionColorTexture> Next(Texture2D texture)
    {
        if (_count == BatchSize || texture != _texture)
            Flush();
        _texture = texture;
        return _vertices.AsSpan(_count++ * 4, 4);
    }
}
