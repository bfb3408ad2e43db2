namespace XQ.Model;

public readonly record struct MyArenaGridPathTile(MyGridPoint GridLocation, Vector2 WorldLocation);
