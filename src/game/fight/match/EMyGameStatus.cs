namespace XQ.Enums;

/// <summary>The numbers travel between the two players of an online match.</summary>
public enum EMyGameStatus
{
    Initializing = 0,
    ViewProfiles = 1,
    WaitingToStart = 2,
    Countdown = 3,
    Playing = 4,
    Ended = 5,
}
