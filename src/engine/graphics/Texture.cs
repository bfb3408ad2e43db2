namespace XQ.Engine;

/// <summary>Names a PNG file. Only the host ever looks at its pixels.</summary>
public sealed class Texture(string? path)
{
    /// <summary>A single white pixel, with no file behind it.</summary>
    public static Texture White { get; } = new(null);

    public string? Path { get; } = path;
}
