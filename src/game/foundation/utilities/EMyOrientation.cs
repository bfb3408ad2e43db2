namespace XQ.Enums;

/// <summary>The four facings, clockwise.</summary>
public enum EMyOrientation
{
    North = 0,
    East = 1,
    South = 2,
    West = 3,
}
