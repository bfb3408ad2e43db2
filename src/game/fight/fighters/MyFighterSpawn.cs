using XQ.Enums;

namespace XQ.Model;

/// <summary>Where a fighter enters the ring, and how it looks. The hat's id is empty for a bare head.</summary>
public readonly record struct MyFighterSpawn(Vector2 Position, EMyOrientation Facing, EMyPlayerPrefab PrefabID, string Hat);
