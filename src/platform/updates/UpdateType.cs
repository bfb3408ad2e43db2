namespace XQ.Platform;

public enum UpdateType
{
    /// <summary>Downloads while the player goes on playing.</summary>
    Flexible,

    /// <summary>Takes the player out of the game.</summary>
    Immediate,
}
