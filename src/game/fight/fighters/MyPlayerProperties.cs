namespace XQ.Properties;

/// <summary>What every fighter has in common, whoever steers it.</summary>
public sealed class MyPlayerProperties : MyPropertiesBase
{
    /// <summary>World units per second, along each axis.</summary>
    public required float PlayerMovementSpeed { get; init; }

    public required int StartHearts { get; init; }

    /// <summary>Health is counted in half hearts.</summary>
    public int StartHealth => StartHearts * 2;

    /// <summary>The price of punching into a block.</summary>
    public required float StunTimeAfterBlockSeconds { get; init; }

    /// <summary>The invulnerability that is left to a fighter who makes the escape move.</summary>
    public required float MinSecondsInvulnerableAfterHit { get; init; }

    public required float MaxSecondsInvulnerableAfterHit { get; init; }

    public required float KnockBackTimeSeconds { get; init; }

    /// <summary>The part of a knock-back during which a fighter cannot steer.</summary>
    public required float MinKnockBackTimeSeconds { get; init; }

    public required float TimeBetweenPlayerHitBlinks { get; init; }

    public required float TimeBetweenPlayerStunBlinks { get; init; }
}
