namespace XQ.Engine;

/// <summary>One letter. The offset leads from the pen, at the top of the line, right and down to its upper left.</summary>
public readonly record struct Glyph(Region Region, Vector2 Offset, int Advance);
