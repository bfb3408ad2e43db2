namespace XQ.Properties;

public sealed class MyAIMetaProperties : MyPropertiesBase
{
    /// <summary>Seconds that the computer takes to "find the button" of an emote.</summary>
    public required float MinAIEmoteDelay { get; init; }

    public required float MaxAIEmoteDelay { get; init; }

    public required int TilesBetweenEntitiesForTaunt { get; init; }

    public required float SecondsUntilTauntWithTilesInBetween { get; init; }
}
