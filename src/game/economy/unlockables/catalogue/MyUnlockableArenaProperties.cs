/*
 * Describes an arena: its scene, its grid, where both teams start, and its crowds.
 */
using XQ.Enums;

namespace XQ.Properties;

public sealed record MyUnlockableArenaProperties : MyUnlockableBaseProperties
{
    public required EMyUnlockableArena ArenaType { get; init; }

    public required string ArenaSceneName { get; init; }

    public required Vector2 ArenaGridWorldPositionOrigin { get; init; }

    /// <summary>Whole numbers: the points of the grid across and up.</summary>
    public required Vector2 ArenaGridSize { get; init; }

    public float ArenaGridTileSize { get; set; } = 1;

    public required Vector2 HomeTeamStartPosition { get; init; }

    public required Vector2 GuestTeamStartPosition { get; init; }

    public required Sprite ArenaPreview { get; init; }

    /// <summary>
    /// Nested here, yet each crowd becomes a collection entry of its own, tied to this arena by
    /// ArenaType. The random opponent setup also picks from this list.
    /// </summary>
    public required IReadOnlyList<MyUnlockableCrowdProperties> UnlockableCrowdProperties { get; init; }
}
