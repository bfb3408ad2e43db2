namespace XQ.Model;

/// <summary>The arena floor as square tiles. Fighters keep between the centres of its corner tiles.</summary>
public sealed class MyArenaGrid
{
    public const float DefaultGridTileSize = 1;
    public const int NormalTileCost = 1;
    public const int DiagonalMaxCost = 5;

    private readonly Vector2 _min;
    private readonly Vector2 _max;
    private readonly MyArenaGridPathFinder _pathFinder;

    /// <param name="startPosition">The centre of the south-western tile.</param>
    public MyArenaGrid(Vector2 startPosition, int columns, int rows, float tileSize = DefaultGridTileSize)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(columns);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(rows);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(tileSize);

        (Columns, Rows, TileSize, _min) = (columns, rows, tileSize, startPosition);
        _max = GridPointToWorldPos(new(columns - 1, rows - 1));
        _pathFinder = new(this);
    }

    public int Columns { get; }

    public int Rows { get; }

    public float TileSize { get; }

    public float WorldMinX => _min.X;

    public float WorldMinY => _min.Y;

    public float WorldMaxX => _max.X;

    public float WorldMaxY => _max.Y;

    public Vector2 Centre => (_min + _max) / 2;

    public int MaxPathFindingIterations => Columns * Rows * 3;

    public static MyArenaGrid FromUnlockableArena(MyUnlockableArena arena) =>
        new(arena.ArenaGridWorldPositionOrigin, (int)arena.ArenaGridSize.X, (int)arena.ArenaGridSize.Y, arena.ArenaGridTileSize);

    /// <summary>In straight steps, without diagonals.</summary>
    public static int DistanceBetweenGridPoints(MyGridPoint a, MyGridPoint b) => Math.Abs(a.X - b.X) + Math.Abs(a.Y - b.Y);

    public static bool IsDiagonalFromGridPoint(MyGridPoint point, MyGridPoint other) =>
        Math.Abs(point.X - other.X) == 1 && Math.Abs(point.Y - other.Y) == 1;

    public static bool IsPointObstructed(ReadOnlySpan<MyGridPoint> obstacles, MyGridPoint point) => obstacles.Contains(point);

    /// <summary>A position on the very edge is inside.</summary>
    public bool Contains(Vector2 position) => Clamp(position) == position;

    public Vector2 Clamp(Vector2 position) => Vector2.Clamp(position, _min, _max);

    public bool IsPointWithinGrid(MyGridPoint point) => point.X >= 0 && point.X < Columns && point.Y >= 0 && point.Y < Rows;

    /// <summary>The nearest point, which may lie outside the grid.</summary>
    public MyGridPoint WorldPosToGridPoint(Vector2 position)
    {
        var tiles = (position - _min) / TileSize;
        return new(Maths.RoundToInt(tiles.X), Maths.RoundToInt(tiles.Y));
    }

    public Vector2 GridPointToWorldPos(MyGridPoint point) => _min + new Vector2(point.X, point.Y) * TileSize;

    public Vector2 GetRandomPosInCenter(float radius) => Centre + Rng.InsideUnitCircle() * radius;

    public Vector2 GetRandomPos() => new(Rng.Range(WorldMinX, WorldMaxX), Rng.Range(WorldMinY, WorldMaxY));

    /// <summary>The distance is to the edge itself, not to the point. Ties go north, south, east and west, in turn.</summary>
    public (MyGridPoint Point, float Distance) GetClosestEdgeGridPoint(Vector2 position)
    {
        var (x, y) = (position.X, position.Y);
        var closest = new Vector2(x, WorldMaxY);
        foreach (var edge in (ReadOnlySpan<Vector2>)[new(x, WorldMinY), new(WorldMaxX, y), new(WorldMinX, y)])
        {
            if (Vector2.Distance(position, edge) < Vector2.Distance(position, closest))
                closest = edge;
        }

        return (WorldPosToGridPoint(closest), Vector2.Distance(position, closest));
    }

    /// <summary>Adds the points that the box covers to the list, also those outside the grid.</summary>
    public void GetObjectOverlappingGridPoints(Box box, List<MyGridPoint> points)
    {
        var (low, high) = (WorldPosToGridPoint(box.Min), WorldPosToGridPoint(box.Max));
        for (var x = low.X; x <= high.X; x++)
        {
            for (var y = low.Y; y <= high.Y; y++)
                points.Add(new(x, y));
        }
    }

    /// <summary>There is always a path: one that cannot reach its goal ends as near to it as it can.</summary>
    public MyArenaGridPath CalculatePathInWorld(Vector2 from, Vector2 to, ReadOnlySpan<MyGridPoint> obstacles = default) =>
        _pathFinder.Find(WorldPosToGridPoint(from), WorldPosToGridPoint(to), obstacles);
}
