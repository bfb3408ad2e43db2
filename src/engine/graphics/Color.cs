/*
 * Holds a colour as four floats, with tinting by multiplication, fading by alpha and parsing from
 * hexadecimal text.
 */
using System.Globalization;

namespace XQ.Engine;

/// <summary>Red, green, blue and straight alpha, each from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    /// <summary>
    /// Transparent black: default skips the constructor, so alpha is 0 and not 1.
    /// </summary>
    public static Color Clear => default;

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>Reads "#rrggbb" or "#rrggbbaa".</summary>
    public static Color Parse(string text)
    {
        // Six digits are padded to opaque: "#ff8000" is read as ff8000ff, whose top byte is red
        // and lowest is alpha.
        if (text is not (['#', ..] and { Length: 7 or 9 })
            || !uint.TryParse(text[1..].PadRight(8, 'f'), NumberStyles.AllowHexSpecifier, provider: null, out var bits))
            throw new FormatException($"\"{text}\" is not a colour; write #rrggbb or #rrggbbaa.");

        return new(Channel(24), Channel(16), Channel(8), Channel(0));

        float Channel(int shift) => (byte)(bits >> shift) / 255f;
    }

    public Color Faded(float opacity) => this with { A = A * opacity };
}
