using Microsoft.Xna.Framework.Graphics;
using Texture = XQ.Engine.Texture;

namespace XQ.Desktop;

/// <summary>Loads a texture when it is first drawn. Its other shadings are recoloured copies, which needs no shader.</summary>
internal sealed class TextureCache(GraphicsDevice device) : IDisposable
{
    private Dictionary<(Texture, Shading), Texture2D> _loaded = new(TextureKey.Comparer);

    // Quads come in runs that share a texture, so the one asked for last is most often asked for again.
    private Texture? _lastTexture;
    private Shading _lastShading;
    private Texture2D? _last;

    public Texture2D Get(Texture texture, Shading shading)
    {
        if (_last is not null && texture == _lastTexture && shading == _lastShading)
            return _last;

        if (!_loaded.TryGetValue((texture, shading), out var loaded))
            _loaded[(texture, shading)] = loaded = shading == Shading.Normal ? Load(texture) : Recolour(texture, shading);
        (_lastTexture, _lastShading, _last) = (texture, shading, loaded);
        return loaded;
    }

    /// <summary>Lets go of every texture that none of these quads draws.</summary>
    /// <remarks>Moves the wanted ones over instead of querying, which a key of value type would compile afresh.</remarks>
    public void KeepOnly(ReadOnlySpan<Quad> quads)
    {
        Dictionary<(Texture, Shading), Texture2D> kept = new(TextureKey.Comparer);
        foreach (ref readonly var quad in quads)
        {
            var key = (quad.Brush.Texture, quad.Brush.Shading);
            if (_loaded.Remove(key, out var texture))
                kept.Add(key, texture);
        }

        foreach (var texture in _loaded.Values)
            texture.Dispose();
        _loaded = kept;
        _last = null;
    }

    public void Dispose() => KeepOnly([]);

    private Texture2D Load(Texture texture)
    {
        if (texture.Path is null)
            return Create(1, 1, [Xna.Color.White]);

        try
        {
            var picture = PictureReadAhead.Take(texture.Path) ?? PictureFile.Read(texture.Path);
            return Create(picture.Width, picture.Height, picture.Rgba);
        }
        catch (ContentException error)
        {
            Log.Exception(error);
            return Create(1, 1, [Xna.Color.Magenta]);
        }
    }

    private Texture2D Recolour(Texture texture, Shading shading)
    {
        var source = Get(texture, Shading.Normal);
        var pixels = new Xna.Color[source.Width * source.Height];
        source.GetData(pixels);
        foreach (ref var pixel in pixels.AsSpan())
        {
            var level = shading == Shading.Silhouette ? 255 : (pixel.R * 77 + pixel.G * 150 + pixel.B * 29) >> 8;
            pixel = new Xna.Color(level, level, level, (int)pixel.A);
        }

        return Create(source.Width, source.Height, pixels);
    }

    private Texture2D Create<T>(int width, int height, T[] pixels)
        where T : struct
    {
        var texture = new Texture2D(device, width, height);
        texture.SetData(pixels);
        return texture;
    }
}
