namespace XQ.Model;

/// <summary>The arena floor as square tiles. Fighters keep between the centres of its corner tiles.</summary>
public sealed class MyArenaGrid
{
    public const float DefaultGridTileSize = 1;

    private readonly MyArenaGridPathFinder _pathFinder;

    /// <param name="startPosition">The centre of the south-western tile.</param>
    public MyArenaGrid(Vector2 startPosition, int columns, int rows, float tileSize = DefaultGridTileSize)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(columns);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(rows);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(tileSize);

        (Columns, Rows, TileSize, WorldMin) = (columns, rows, tileSize, startPosition);
        WorldMax = GridPointToWorldPos(new(columns - 1, rows - 1));
        _pathFinder = new(this);
    }

    public int Columns { get; }

    public int Rows { get; }

    public float TileSize { get; }

    public Vector2 WorldMin { get; }

    public Vector2 WorldMax { get; }

    public Vector2 Centre => (WorldMin + WorldMax) / 2;

    public static MyArenaGrid FromUnlockableArena(MyUnlockableArena arena) =>
        new(arena.ArenaGridWorldPositionOrigin, (int)arena.ArenaGridSize.X, (int)arena.ArenaGridSize.Y, arena.ArenaGridTileSize);

    /// <summary>A position on the very edge is inside.</summary>
    public bool Contains(Vector2 position) => Clamp(position) == position;

    public Vector2 Clamp(Vector2 position) => Vector2.Clamp(position, WorldMin, WorldMax);

    public bool IsPointWithinGrid(MyGridPoint point) => point.X >= 0 && point.X < Columns && point.Y >= 0 && point.Y < Rows;

    /// <summary>The nearest point, which may lie outside the grid.</summary>
    public MyGridPoint WorldPosToGridPoint(Vector2 position)
    {
        var tiles = (position - WorldMin) / TileSize;
        return new(Maths.RoundToInt(tiles.X), Maths.RoundToInt(tiles.Y));
    }

    public Vector2 GridPointToWorldPos(MyGridPoint point) => WorldMin + new Vector2(point.X, point.Y) * TileSize;

    public Vector2 GetRandomPosInCenter(float radius) => Centre + Rng.InsideUnitCircle() * radius;

    public Vector2 GetRandomPos() => new(Rng.Range(WorldMin.X, WorldMax.X), Rng.Range(WorldMin.Y, WorldMax.Y));

    /// <summary>The distance is to the edge itself, not to the point. Ties go to the north, south, east and west, in turn.</summary>
    public (MyGridPoint Point, float Distance) GetClosestEdgeGridPoint(Vector2 position)
    {
        var (x, y) = (position.X, position.Y);
        var closest = new Vector2(x, WorldMax.Y);
        foreach (var edge in (ReadOnlySpan<Vector2>)[new(x, WorldMin.Y), new(WorldMax.X, y), new(WorldMin.X, y)])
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
