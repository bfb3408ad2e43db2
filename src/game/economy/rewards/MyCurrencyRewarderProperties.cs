namespace XQ.Properties;

/// <summary>The milestones that pay. A match earns nothing but through these.</summary>
public sealed record MyCurrencyRewarderProperties(IReadOnlyList<MyCurrencyRewarderRuleProperties> RewarderProperties);
