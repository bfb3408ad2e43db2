namespace XQ.Properties;

/// <summary>Met once the statistic has reached the minimum.</summary>
public sealed record MyUnlockableUnlockCriteriaProperties : MyStatisticRuleProperties
{
    public required double MinimumValue { get; init; }
}
