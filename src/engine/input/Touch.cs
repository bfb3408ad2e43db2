namespace XQ.Engine;

/// <summary>A finger on the <see cref="Screen"/>, or the mouse with its left button down.</summary>
public readonly record struct Touch(Vector2 Position, TouchPhase Phase);
