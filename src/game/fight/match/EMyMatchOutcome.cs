namespace XQ.Enums;

/// <summary>How a match went for the local player.</summary>
public enum EMyMatchOutcome
{
    Winner,
    Loser,
    Draw,
}
