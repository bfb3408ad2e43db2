namespace XQ.Art.Baking;

/// <summary>A named picture of an atlas.</summary>
/// <param name="Pivot">The pixel corner, from the picture's upper left, that is put on the object's position.</param>
/// <param name="Border">Left, top, right and bottom of a nine-slice.</param>
public sealed record Sprite(string Name, Canvas Picture, (int X, int Y) Pivot, int[]? Border = null);
