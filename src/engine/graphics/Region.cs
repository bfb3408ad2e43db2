namespace XQ.Engine;

/// <summary>A rectangle of a texture, in pixels from its upper left.</summary>
public readonly record struct Region(Vector2 UpperLeft, Vector2 Size);
