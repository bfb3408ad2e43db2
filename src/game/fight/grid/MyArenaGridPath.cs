namespace XQ.Model;

/// <param name="PathTiles">From the start to the end; never empty.</param>
public readonly record struct MyArenaGridPath(IReadOnlyList<MyArenaGridPathTile> PathTiles);
