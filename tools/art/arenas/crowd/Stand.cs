namespace XQ.Art.Arenas.Crowd;

/// <summary>A block of seats that all face one way.</summary>
public sealed record Stand(Seat[][] Rows)
{
    /// <summary>Rows that run across the picture, or up and down it for chairs that face sideways.</summary>
    /// <param name="rake">How much higher each sideways row stands than the one before it.</param>
    public static Stand Of(Chair chair, IEnumerable<int> rows, IEnumerable<int> places, int rake = 0) => new(
    [
        .. rows.Select((row, tier) => places
            .Select(place => chair.IsSideways ? new Seat(row, place - tier * rake, chair) : new Seat(place, row, chair))
            .ToArray()),
    ]);
}
