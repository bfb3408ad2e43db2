/*
 * Checks path finding and edge lookup on a 5 by 5 grid, with cells written as an x and a y digit.
 * Points off the grid are accepted: a goal of 99 ends the path at 44, and a path may start at 52.
 * xUnit builds the class anew for each row, so a row must repeat its search itself to show that
 * the first leaves nothing behind.
 */
using XQ.Model;

namespace XQ.Tests.Fight;

public sealed class GridTests
{
    private readonly MyArenaGrid _grid = new(Vector2.Zero, 5, 5);

    [Theory]
    [InlineData("00", "00", "", "00")]
    [InlineData("00", "44", "", "00 11 22 33 44")]
    [InlineData("00", "42", "", "00 10 20 31 42")]
    [InlineData("02", "42", "21 22 23", "02 11 20 31 42")]
    [InlineData("00", "99", "", "00 11 22 33 44")]
    [InlineData("00", "44", "44", "00 01 12 23 34")]
    [InlineData("52", "32", "", "52 42 32")]
    [InlineData("00", "44", "01 11 10", "00")]
    public void A_path_follows_the_searchs_own_tie_breaks_and_ends_as_near_as_it_can(
        string from, string to, string obstacles, string expected)
    {
        var (start, goal) = (_grid.GridPointToWorldPos(Point(from)), _grid.GridPointToWorldPos(Point(to)));
        // Obstacles stay grid points, while start and goal are passed as world positions.
        var blocked = obstacles.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Point).ToArray();

        // Twice, because searches share their lists.
        for (var search = 0; search < 2; search++)
        {
            var path = _grid.CalculatePathInWorld(start, goal, blocked);
            Assert.Equal(expected.Split(' ').Select(Point), path.PathTiles.Select(tile => tile.GridLocation));
        }

        static MyGridPoint Point(string digits) => new(digits[0] - '0', digits[1] - '0');
    }

    /// <summary>
    /// From (2, 2) every edge is 2 away and north wins; from (3, 1) south and east tie at 1 and
    /// south wins.
    /// </summary>
    [Theory]
    [InlineData(2, 2, 2, 4, 2)]
    [InlineData(3, 1, 3, 0, 1)]
    [InlineData(3.5f, 2.5f, 4, 2, 0.5f)]
    [InlineData(-1, 2, 0, 2, 1)]
    public void The_closest_edge_prefers_north_then_south(float x, float y, int edgeX, int edgeY, float distance) =>
        Assert.Equal((new MyGridPoint(edgeX, edgeY), distance), _grid.GetClosestEdgeGridPoint(new(x, y)));
}
