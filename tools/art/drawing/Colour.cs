/*
 * Holds one pixel's colour and blends it over another, which is what drawing on a canvas comes
 * down to.
 */
namespace XQ.Art.Drawing;

/// <summary>A colour with straight alpha. The default value is fully transparent.</summary>
public readonly record struct Colour(byte R, byte G, byte B, byte A = 255)
{
    public static Colour Clear => default;

    public bool IsClear => A == 0;

    public static Colour FromRgb(int rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    /// <summary>
    /// Alpha 0 drops the colour as well, so every result with it equals Clear.
    /// </summary>
    public Colour WithAlpha(int alpha) => alpha == 0 ? Clear : this with { A = (byte)alpha };

    /// <summary>This colour painted on top of another.</summary>
    public Colour Over(Colour below)
    {
        if (A == 255 || below.IsClear) return this;
        if (IsClear) return below;

        // White at alpha 128 over opaque black weighs 32640 against 32385, giving grey 128 at
        // alpha 255.
        int above = A * 255, through = below.A * (255 - A), total = above + through;
        byte Mix(byte top, byte bottom) => (byte)((top * above + bottom * through + total / 2) / total);
        return new Colour(Mix(R, below.R), Mix(G, below.G), Mix(B, below.B), (byte)(total / 255));
    }

    public override string ToString() => A == 255 ? $"#{R:x2}{G:x2}{B:x2}" : $"#{R:x2}{G:x2}{B:x2}{A:x2}";
}
