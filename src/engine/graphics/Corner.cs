namespace XQ.Engine;

/// <summary>A point on the screen, and the point of a texture that lands there.</summary>
public readonly record struct Corner(Vector2 Position, Vector2 Texel);
