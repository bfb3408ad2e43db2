namespace XQ.Server;

/// <summary>A place on the board: more wins come first, and the id settles ties.</summary>
internal readonly record struct Standing(string Player, int Wins) : IComparable<Standing>
{
    public int CompareTo(Standing other) =>
        Wins != other.Wins ? other.Wins.CompareTo(Wins) : string.CompareOrdinal(Player, other.Player);
}
