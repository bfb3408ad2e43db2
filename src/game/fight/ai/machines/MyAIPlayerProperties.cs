namespace XQ.Properties;

/// <summary>The temper of the decision machines.</summary>
public sealed class MyAIPlayerProperties : MyPropertiesBase
{
    /// <summary>The winning streak from which the player meets the plain machine, which leaves nothing to chance.</summary>
    public required int ConsecutiveWinsNeededForMorvek { get; init; }

    /// <summary>How near to a tile of a path counts as on it.</summary>
    public required float TargetPositionErrorThreshold { get; init; }

    public required float MinIdleTime { get; init; }

    public required float MaxIdleTime { get; init; }

    /// <summary>How much each attack since the last breather takes off every chance.</summary>
    public required float AttackChancePercentDecreasePerAttack { get; init; }

    public required WeightedChanceParameter ChanceAttackPlayer { get; init; }

    public required WeightedChanceParameter ChanceMoveTowardsPlayer { get; init; }

    public required WeightedChanceParameter ChanceBlockIncomingAttack { get; init; }

    public required WeightedChanceParameter ChanceWalkAwayAfterHit { get; init; }

    public required WeightedChanceParameter ChanceRandomlyIdle { get; init; }

    public required WeightedChanceParameter ChancePickKickOnBlock { get; init; }

    /// <param name="Weight">Of the actions that pass their chance, the heaviest is taken.</param>
    /// <param name="PercentChanceToAddWithDifficultyMultiplier">Per unit of difficulty; this or the next, not both.</param>
    public sealed record WeightedChanceParameter(
        float PercentChance,
        int Weight,
        float PercentChanceToAddWithDifficultyMultiplier = 0,
        float PercentChanceToRemoveWithDifficultyMultiplier = 0);
}
