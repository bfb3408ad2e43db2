namespace XQ.Art.Arenas;

/// <summary>A picture the size of the <see cref="Stage"/>, and its place among the things drawn.</summary>
public sealed record Layer(string Name, Canvas Picture, int SortingOrder)
{
    // Fighters sort between about -100 and 50, and a flying hat at -1000.
    public const int Room = -3000, Seats = -2500, Gloom = -1800, Ring = -1500, Sunlight = -1200, NearRopes = 200;
}
