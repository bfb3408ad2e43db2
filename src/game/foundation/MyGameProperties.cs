using XQ.Properties;

namespace XQ;

/// <summary>Every authored record of tuning and of the catalogue, read once at start-up.</summary>
public sealed class MyGameProperties
{
    public required MyPlayerProperties PlayerProperties { get; init; }

    public required MyAttackProperties AttackProperties { get; init; }

    public required MyGeneralProperties GeneralProperties { get; init; }

    public required MyTimedOpponentRegistrarProperties TimedOpponentRegistrarProperties { get; init; }

    public required MyAIPlayerProperties AIPlayerProperties { get; init; }

    public required MyLegacyAIPlayerProperties LegacyAIPlayerProperties { get; init; }

    public required MyAIMetaProperties AIMetaProperties { get; init; }

    public required MyAIProfileDefinitionCollection AIProfileDefinitionCollection { get; init; }

    public required MyUnlockableProperties UnlockableProperties { get; init; }
}
