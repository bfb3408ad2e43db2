namespace XQ.Engine;

/// <summary>A shadow, cast by the offset (y up), or an outline, as thick as the offset.</summary>
public readonly record struct TextEffect(Color Color, Vector2 Offset);
