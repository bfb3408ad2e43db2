namespace XQ.Model;

/// <param name="PathTiles">From the start to the end; never empty.</param>
/// <param name="ObstructedTiles">What the search had to go round.</param>
public readonly record struct MyArenaGridPath(
    IReadOnlyList<MyArenaGridPathTile> PathTiles, IReadOnlyList<MyGridPoint> ObstructedTiles);
