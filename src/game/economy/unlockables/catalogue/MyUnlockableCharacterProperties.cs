/*
 * Describes a character or one of its variants, which use the same record.
 */
using XQ.Enums;

namespace XQ.Properties;

public sealed record MyUnlockableCharacterProperties : MyUnlockableWearableProperties
{
    /// <summary>Variants share their parent's, and with it its statistics.</summary>
    public required EMyUnlockableCharacter CharacterId { get; init; }

    public EMyCharacterSpriteSheetType SpriteSheetType { get; init; }

    public required EMyPlayerPrefab HomeTeamPrefabID { get; init; }

    public required EMyPlayerPrefab GuestTeamPrefabID { get; init; }

    /// <summary>
    /// Only one level is read: variants listed under a variant do not become entries.
    /// </summary>
    public IReadOnlyList<MyUnlockableCharacterProperties> CharacterVariantProperties { get; set; } = [];
}
