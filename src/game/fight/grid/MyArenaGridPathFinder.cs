using static XQ.Model.MyArenaGrid;

namespace XQ.Model;

/// <summary>
/// A* with habits of its own, which give the computer its footwork: a tile keeps the first way that was found to it,
/// its score carries the estimates of the tiles before it, and of equally good tiles the newest is tried first.
/// A search allocates nothing but its result.
/// </summary>
internal sealed class MyArenaGridPathFinder(MyArenaGrid grid)
{
    private readonly bool[,] _found = new bool[grid.Columns, grid.Rows];
    private readonly List<MyArenaGridPathTile> _open = [];
    private readonly List<MyArenaGridPathTile> _closed = [];
    private readonly List<MyArenaGridPathTile> _path = [];
    private MyGridPoint _target;

    public MyArenaGridPath Find(MyGridPoint start, MyGridPoint target, ReadOnlySpan<MyGridPoint> obstacles)
    {
        Reset(target);
        Open(start, parent: null, score: 0);

        var nearest = _open[0];
        while (_open.Count > 0 && nearest.GridLocation != target && _closed.Count < grid.MaxPathFindingIterations)
        {
            var current = Close(GetGridTileWithLowestFScore());
            if (current.HScore < nearest.HScore)
                nearest = current;
            OpenNeighboursOf(current, obstacles);
        }

        return new(TraceBackFrom(nearest), obstacles.ToArray());
    }

    private void Reset(MyGridPoint target)
    {
        _target = target;
        _open.Clear();
        _closed.Clear();
        Array.Clear(_found);
    }

    private void Open(MyGridPoint point, MyGridPoint? parent, int score)
    {
        _open.Add(new(point, grid.GridPointToWorldPos(point), parent, score, DistanceBetweenGridPoints(point, _target)));

        // Only the start can lie outside.
        if (grid.IsPointWithinGrid(point))
            _found[point.X, point.Y] = true;
    }

    private MyArenaGridPathTile Close(int openIndex)
    {
        _closed.Add(_open[openIndex]);
        _open.RemoveAt(openIndex);
        return _closed[^1];
    }

    /// <summary>Its place in the open list.</summary>
    private int GetGridTileWithLowestFScore()
    {
        var best = 0;
        for (var i = 1; i < _open.Count; i++)
        {
            if (_open[i].FScore <= _open[best].FScore)
                best = i;
        }

        return best;
    }

    private void OpenNeighboursOf(MyArenaGridPathTile tile, ReadOnlySpan<MyGridPoint> obstacles)
    {
        foreach (var point in GetAdjacentTilesForGridPosition(tile.GridLocation, stackalloc MyGridPoint[8]))
        {
            if (_found[point.X, point.Y] || IsPointObstructed(obstacles, point))
                continue;

            var stepCost = IsDiagonalFromGridPoint(tile.GridLocation, point) ? DiagonalMaxCost : NormalTileCost;
            Open(point, tile.GridLocation, (point == _target ? tile.GScore : tile.FScore) + stepCost);
        }
    }

    /// <summary>From the north-east to the south-west, row by row.</summary>
    private Span<MyGridPoint> GetAdjacentTilesForGridPosition(MyGridPoint centre, Span<MyGridPoint> buffer)
    {
        var count = 0;
        for (var y = centre.Y + 1; y >= centre.Y - 1; y--)
        {
            for (var x = centre.X + 1; x >= centre.X - 1; x--)
            {
                if (new MyGridPoint(x, y) is var point && point != centre && grid.IsPointWithinGrid(point))
                    buffer[count++] = point;
            }
        }

        return buffer[..count];
    }

    /// <summary>A parent was closed before its child, so one pass backwards meets them all.</summary>
    private MyArenaGridPathTile[] TraceBackFrom(MyArenaGridPathTile end)
    {
        _path.Clear();
        _path.Add(end);
        for (var i = _closed.Count - 1; i >= 0; i--)
        {
            if (_closed[i].GridLocation == _path[^1].ParentTile)
                _path.Add(_closed[i]);
        }

        _path.Reverse();
        return [.. _path];
    }
}
