namespace XQ.Properties;

/// <summary>An entry of the catalogue that a computer opponent may turn up in.</summary>
public abstract record MyUnlockableWearableProperties : MyUnlockableBaseProperties
{
    private const int UsualChance = 100;

    public int? AIImporterCustomChance { get; init; }

    public bool AIImporterCustomChanceEnabled => AIImporterCustomChance is not null;

    /// <summary>Its weight in the draw.</summary>
    public int Chance => AIImporterCustomChance ?? UsualChance;
}
