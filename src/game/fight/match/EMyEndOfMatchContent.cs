namespace XQ.Enums;

/// <summary>Which controls the end-of-match popup offers.</summary>
public enum EMyEndOfMatchContent
{
    NormalEndMatch = 0,

    /// <summary>No rematch, only the way to the main menu.</summary>
    InitialTutorialEndMatch = 1,
}
