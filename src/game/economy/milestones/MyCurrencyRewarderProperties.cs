namespace XQ.Properties;

/// <summary>The milestones that pay. A match earns nothing but through these.</summary>
public sealed class MyCurrencyRewarderProperties : MyPropertiesBase
{
    public required IReadOnlyList<MyCurrencyRewarderBaseProperties> RewarderProperties { get; init; }
}
