using Microsoft.Xna.Framework.Graphics;
using Color = XQ.Engine.Color;

namespace XQ.Desktop;

/// <summary>
/// Puts a draw list on the graphics card, in one call for each run of quads that share a texture. The backdrop is kept
/// from one frame to the next, and only its changes are drawn again.
/// </summary>
public sealed class Renderer(GraphicsDevice device) : IDisposable
{
    private readonly TextureCache _textures = new(device);
    private readonly QuadBatch _batch = new(device);
    private readonly Backdrop _backdrop = new(device);
    private readonly SpriteBatch _scaler = new(device);
    private RenderTarget2D? _enlarged;

    /// <summary>How many quads of the last frame the kept backdrop drew.</summary>
    internal int KeptQuads { get; private set; }

    /// <summary>How many pixels of the picture wide a pixel of the kept backdrop is.</summary>
    internal int KeptPixel => _backdrop.TargetPixel;

    /// <summary>
    /// Both camera sizes are whole pixels at an even scale. For any other window, the picture is drawn at the next even
    /// scale and shrunk, which keeps the pixels sharp and all alike.
    /// </summary>
    public void Present(DrawList list, Letterbox letterbox)
    {
        var scale = 2 * (int)MathF.Ceiling(letterbox.Scale / 2);
        if (letterbox.Window == new Xna.Point(Screen.Width * scale, Screen.Height * scale))
        {
            Draw(list, scale, target: null);
            return;
        }

        if (_enlarged?.Width != Screen.Width * scale)
        {
            _enlarged?.Dispose();
            _enlarged = new RenderTarget2D(device, Screen.Width * scale, Screen.Height * scale);
        }

        Draw(list, scale, _enlarged);
        device.SetRenderTarget(null);
        device.Clear(Xna.Color.Black);
        _scaler.Begin(blendState: BlendState.Opaque, samplerState: SamplerState.LinearClamp);
        _scaler.Draw(_enlarged, letterbox.Area, Xna.Color.White);
        _scaler.End();
    }

    /// <summary>Draws on a target, or the window's own if it is null, which is <paramref name="scale"/> times the size of the screen.</summary>
    public void Draw(DrawList list, int scale, RenderTarget2D? target)
    {
        var kept = KeptQuads = _backdrop.Update(list, scale);
        if (kept > 0)
            _backdrop.Keep(_batch, _textures);

        device.SetRenderTarget(target);
        _batch.Begin(scale, _batch.StraightAlpha);
        if (kept > 0)
            _backdrop.Show(_batch, _textures);
        else
            device.Clear(Convert(list.Background));

        _batch.Set(_batch.StraightAlpha, SamplerState.PointClamp);
        foreach (ref readonly var quad in list.Quads[kept..])
            _batch.Add(_textures.Get(quad.Brush.Texture, quad.Brush.Shading), quad);
        _batch.Flush();

    }

    /// <summary>The others are loaded again when they are next drawn.</summary>
    public void KeepOnlyTexturesOf(DrawList list) => _textures.KeepOnly(list.Quads);

    public void Dispose()
    {
        _enlarged?.Dispose();
        _scaler.Dispose();
        _backdrop.Dispose();
        _batch.Dispose();
        _textures.Dispose();
    }

    private static Xna.Color Convert(Color color) => new(color.R, color.G, color.B, color.A);
}
