namespace XQ.Model;

/// <summary>A tile of the arena floor; x grows to the east and y to the north.</summary>
public readonly record struct MyGridPoint(int X, int Y)
{
    /// <summary>In straight steps, without diagonals.</summary>
    public int DistanceTo(MyGridPoint other) => Math.Abs(X - other.X) + Math.Abs(Y - other.Y);
}
