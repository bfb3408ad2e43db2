namespace XQ.Art.Fighters;

/// <summary>One fighter template: the grid files it is put together from, its tailoring and its colours.</summary>
public sealed record Fighter(string Name, string Hair, string Torso, Wardrobe Wardrobe)
{
    public SheetType SheetType { get; init; }

    public Build Build { get; init; } = Build.Athletic;

    public string Faces { get; init; } = "stern";

    public string Feet { get; init; } = "boots";

    public Cut Sleeves { get; init; }

    public Cut Trousers { get; init; } = Cut.Trunks;
}
