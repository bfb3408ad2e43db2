using Microsoft.Xna.Framework.Graphics;
using Color = XQ.Engine.Color;

namespace XQ.Desktop;

/// <summary>Puts a draw list on the graphics card, in one call for each run of quads that share a texture.</summary>
public sealed class Renderer(GraphicsDevice device) : IDisposable
{
    private const int BatchSize = 2048;

    private static readonly short[] Indices = CreateIndices();

    // Straight alpha, on a target that stays opaque.
    private readonly BlendState _blend = new()
    {
        ColorSourceBlend = Blend.SourceAlpha,
        ColorDestinationBlend = Blend.InverseSourceAlpha,
        AlphaSourceBlend = Blend.One,
        AlphaDestinationBlend = Blend.InverseSourceAlpha,
    };

    private readonly VertexPositionColorTexture[] _vertices = new VertexPositionColorTexture[BatchSize * 4];
    private readonly TextureCache _textures = new(device);
    private readonly SpriteEffect _effect = new(device);
    private readonly SpriteBatch _scaler = new(device);
    private RenderTarget2D? _enlarged;

    /// <summary>
    /// Both camera sizes are whole pixels at an even scale. For any other window, the picture is drawn at the next even
    /// scale and shrunk, which keeps the pixels sharp and all alike.
    /// </summary>
    public void Present(DrawList list, Letterbox letterbox)
    {
        var scale = 2 * (int)MathF.Ceiling(letterbox.Scale / 2);
        if (letterbox.Window == new Xna.Point(Screen.Width * scale, Screen.Height * scale))
        {
            Draw(list, scale);
            return;
        }

        if (_enlarged?.Width != Screen.Width * scale)
        {
            _enlarged?.Dispose();
            _enlarged = new RenderTarget2D(device, Screen.Width * scale, Screen.Height * scale);
        }

        device.SetRenderTarget(_enlarged);
        Draw(list, scale);
        device.SetRenderTarget(null);
        device.Clear(Xna.Color.Black);
        _scaler.Begin(blendState: BlendState.Opaque, samplerState: SamplerState.LinearClamp);
        _scaler.Draw(_enlarged, letterbox.Area, Xna.Color.White);
        _scaler.End();
    }

    /// <summary>Draws on the current target, which is <paramref name="scale"/> times the size of the screen.</summary>
    public void Draw(DrawList list, int scale)
    {
        device.Viewport = new Viewport(0, 0, Screen.Width * scale, Screen.Height * scale);
        device.Clear(Convert(list.Background));
        device.BlendState = _blend;
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = RasterizerState.CullNone;
        device.SamplerStates[0] = SamplerState.PointClamp;
        _effect.TransformMatrix = Xna.Matrix.CreateTranslation(0, -Screen.Height, 0) * Xna.Matrix.CreateScale(scale, -scale, 1);
        _effect.CurrentTechnique.Passes[0].Apply();

        for (var quads = list.Quads; !quads.IsEmpty;)
            quads = quads[DrawBatch(quads)..];
    }

    /// <summary>The others are loaded again when they are next drawn.</summary>
    public void KeepOnlyTexturesOf(DrawList list) =>
        _textures.KeepOnly(list.Quads.ToArray().Select(quad => (quad.Brush.Texture, quad.Brush.Shading)));

    public void Dispose()
    {
        _enlarged?.Dispose();
        _scaler.Dispose();
        _effect.Dispose();
        _textures.Dispose();
        _blend.Dispose();
    }

    private static Xna.Color Convert(Color color) => new(color.R, color.G, color.B, color.A);

    private static short[] CreateIndices()
    {
        ReadOnlySpan<int> twoTriangles = [0, 1, 2, 0, 2, 3];
        var indices = new short[BatchSize * twoTriangles.Length];
        for (var i = 0; i < indices.Length; i++)
            indices[i] = (short)(i / twoTriangles.Length * 4 + twoTriangles[i % twoTriangles.Length]);
        return indices;
    }

    /// <returns>How many of the quads were drawn.</returns>
    private int DrawBatch(ReadOnlySpan<Quad> quads)
    {
        var first = quads[0].Brush;
        var texture = _textures.Get(first.Texture, first.Shading);
        var size = new Vector2(texture.Width, texture.Height);
        var count = 0;
        foreach (ref readonly var quad in quads)
        {
            if (count == BatchSize || quad.Brush.Texture != first.Texture || quad.Brush.Shading != first.Shading)
                break;

            var tint = Convert(quad.Brush.Tint);
            var vertices = _vertices.AsSpan(count++ * 4, 4);
            vertices[0] = Vertex(quad.A, tint);
            vertices[1] = Vertex(quad.B, tint);
            vertices[2] = Vertex(quad.C, tint);
            vertices[3] = Vertex(quad.D, tint);
        }

        device.Textures[0] = texture;
        device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, _vertices, 0, count * 4, Indices, 0, count * 2);
        return count;

        VertexPositionColorTexture Vertex(Corner corner, Xna.Color tint) =>
            new(new(corner.Position.X, corner.Position.Y, 0), tint, corner.Texel / size);
    }
}
