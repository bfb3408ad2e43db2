namespace XQ.Desktop;

/// <summary>A picture's pixels, four bytes of red, green, blue and straight alpha, row by row from the top.</summary>
internal sealed record Picture(int Width, int Height, byte[] Rgba);
