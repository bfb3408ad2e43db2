namespace XQ.Engine;

/// <summary>What becomes of a texture's colours before they are tinted.</summary>
public enum Shading
{
    Normal,
    Grayscale,

    /// <summary>White wherever the texture is opaque.</summary>
    Silhouette,
}
