namespace XQ.Properties;

/// <summary>The temper of the legacy behaviour. Chances are in percent, times in seconds.</summary>
public sealed class MyLegacyAIPlayerProperties : MyPropertiesBase
{
    /// <summary>How far the player may get from the end of an approach before a new one is planned.</summary>
    public required float MaxPositionDeviationBeforeTacticalRecalc { get; init; }

    /// <summary>A player within this distance may tempt the fighter out of a stroll or a pause.</summary>
    public required float TargetEntityEngageRange { get; init; }

    /// <summary>Like the next two, times the difficulty multiplier.</summary>
    public required float AggressorChance { get; init; }

    public required float ChanceBlockPlayerAttack { get; init; }

    public required float ChancePicksKickOnOpponentBlock { get; init; }

    /// <summary>Like the next, times what the difficulty multiplier lacks of 2.</summary>
    public required float ChanceReposition { get; init; }

    public required float ChancePauseState { get; init; }

    public required float ChanceForAttackWhileOutOfRange { get; init; }

    public required float ChanceForLongWaitUntilAttack { get; init; }

    /// <summary>In each frame of a wait.</summary>
    public required float ChanceForWaitForAttackChangesToBlock { get; init; }

    public required float MaxTimeUntilAttackNormal { get; init; }

    public required float MaxTimeUntilAttackLong { get; init; }

    public required float ChanceForLongPause { get; init; }

    public required float MinPauseTime { get; init; }

    public required float MaxPauseTimeNormal { get; init; }

    public required float MaxPauseTimeLong { get; init; }
}
