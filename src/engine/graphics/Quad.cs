namespace XQ.Engine;

/// <summary>The only thing that a host has to draw: four corners, in order around the edge.</summary>
public readonly record struct Quad(Brush Brush, Corner A, Corner B, Corner C, Corner D);
