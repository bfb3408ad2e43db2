namespace XQ.Properties;

/// <summary>The catalogue, each kind in the order in which it is shown.</summary>
public sealed class MyUnlockableProperties : MyPropertiesBase
{
    public IReadOnlyList<MyUnlockableCharacterProperties> UnlockableCharacterProperties { get; init; } = [];

    public IReadOnlyList<MyUnlockableArenaProperties> UnlockableArenaProperties { get; init; } = [];

    public IReadOnlyList<MyUnlockableHatProperties> UnlockableHatProperties { get; init; } = [];

    public IReadOnlyList<MyUnlockableEmoteProperties> UnlockableEmoteProperties { get; init; } = [];

    /// <summary>Every entry, with the variants and the crowds.</summary>
    public IEnumerable<MyUnlockableBaseProperties> All =>
    [
        .. UnlockableCharacterProperties.SelectMany(character => character.CharacterVariantProperties.Append(character)),
        .. UnlockableArenaProperties,
        .. UnlockableArenaProperties.SelectMany(arena => arena.UnlockableCrowdProperties),
        .. UnlockableHatProperties,
        .. UnlockableEmoteProperties,
    ];
}
