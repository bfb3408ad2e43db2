using Texture = XQ.Engine.Texture;

namespace XQ.Desktop;

/// <summary>
/// Compares the keys of loaded textures. The default comparer of a tuple asks the shading for its hash, which the
/// precompiled code does by boxing it: dozens of objects a frame, for as long as the game runs.
/// </summary>
internal sealed class TextureKey : IEqualityComparer<(Texture Texture, Shading Shading)>
{
    public static TextureKey Comparer { get; } = new();

    public bool Equals((Texture Texture, Shading Shading) x, (Texture Texture, Shading Shading) y) =>
        x.Texture == y.Texture && x.Shading == y.Shading;

    public int GetHashCode((Texture Texture, Shading Shading) key) => HashCode.Combine(key.Texture, (int)key.Shading);
}
