namespace XQ.Desktop;

/// <summary>A picture's pixels, row by row from the top, ready to be handed to the GPU.</summary>
internal sealed record Picture(int Width, int Height, Xna.Color[] Pixels);
