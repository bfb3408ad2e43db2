namespace XQ.Model;

/// <summary>A step of a path, as the search found it.</summary>
/// <param name="ParentTile">The tile that this one was reached from; none for the start.</param>
/// <param name="HScore">How far it still is to the search's target.</param>
public readonly record struct MyArenaGridPathTile(
    MyGridPoint GridLocation, Vector2 WorldLocation, MyGridPoint? ParentTile, int GScore, int HScore)
{
    public int FScore => GScore + HScore;
}
