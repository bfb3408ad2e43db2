namespace XQ.Model;

/// <summary>A tile of the arena floor; x grows to the east and y to the north.</summary>
public readonly record struct MyGridPoint(int X, int Y);
