namespace XQ.Model;

/// <summary>
/// A* with habits of its own, which give the computer its footwork: a tile keeps the first way that was found to it,
/// its score carries the estimates of the tiles before it, and of equally good tiles the newest is tried first.
/// A search allocates nothing but its result.
/// </summary>
internal sealed class MyArenaGridPathFinder(MyArenaGrid grid)
{
    private const int NormalTileCost = 1;
    private const int DiagonalMaxCost = 5;
    private const int NoParent = -1;

    private readonly bool[,] _taken = new bool[grid.Columns, grid.Rows];
    private readonly List<Node> _open = [];
    private readonly List<Node> _closed = [];

    public MyArenaGridPath Find(MyGridPoint start, MyGridPoint target, ReadOnlySpan<MyGridPoint> obstacles)
    {
        Reset(obstacles);
        TryTake(start);
        _open.Add(new(start, GScore: 0, start.DistanceTo(target), NoParent, Steps: 0));

        var nearest = _open[0];
        while (_open.Count > 0 && nearest.Point != target)
        {
            var current = CloseTileWithLowestFScore();
            if (current.HScore < nearest.HScore)
                nearest = current;
            OpenNeighboursOfLastClosed(target);
        }

        return PathTo(nearest);
    }

    private void Reset(ReadOnlySpan<MyGridPoint> obstacles)
    {
        _open.Clear();
        _closed.Clear();
        Array.Clear(_taken);
        foreach (var obstacle in obstacles)
            TryTake(obstacle);
    }

    /// <summary>False outside the grid, on an obstacle, and for a tile that the search has already found.</summary>
    private bool TryTake(MyGridPoint point)
    {
        if (!grid.IsPointWithinGrid(point) || _taken[point.X, point.Y])
            return false;

        _taken[point.X, point.Y] = true;
        return true;
    }

    private Node CloseTileWithLowestFScore()
    {
        var best = 0;
        for (var i = 1; i < _open.Count; i++)
        {
            if (_open[i].FScore <= _open[best].FScore)
                best = i;
        }

        _closed.Add(_open[best]);
        _open.RemoveAt(best);
        return _closed[^1];
    }

    private void OpenNeighboursOfLastClosed(MyGridPoint target)
    {
        var parent = _closed[^1];
        for (var dy = 1; dy >= -1; dy--)
        {
            for (var dx = 1; dx >= -1; dx--)
            {
                var point = new MyGridPoint(parent.Point.X + dx, parent.Point.Y + dy);
                if (!TryTake(point))
                    continue;

                var stepCost = dx != 0 && dy != 0 ? DiagonalMaxCost : NormalTileCost;
                var score = (point == target ? parent.GScore : parent.FScore) + stepCost;
                _open.Add(new(point, score, point.DistanceTo(target), _closed.Count - 1, parent.Steps + 1));
            }
        }
    }

    private MyArenaGridPath PathTo(Node end)
    {
        var tiles = new MyArenaGridPathTile[end.Steps + 1];
        for (var node = end; ; node = _closed[node.Parent])
        {
            tiles[node.Steps] = new(node.Point, grid.GridPointToWorldPos(node.Point));
            if (node.Parent == NoParent)
                return new(tiles);
        }
    }

    /// <param name="Parent">Where in the closed list the tile is that this one was reached from.</param>
    private readonly record struct Node(MyGridPoint Point, int GScore, int HScore, int Parent, int Steps)
    {
        public int FScore => GScore + HScore;
    }
}
