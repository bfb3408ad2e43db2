namespace XQ.Properties;

/// <summary>An entry of the catalogue that a computer opponent may turn up in.</summary>
public abstract record MyUnlockableWearableProperties : MyUnlockableBaseProperties
{
    /// <summary>Its weight in the draw.</summary>
    public int AIImporterCustomChance { get; init; } = 100;
}
