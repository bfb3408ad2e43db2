using XQ.Enums;

namespace XQ.Scenes;

/// <summary>A file of the folder "arenas". Every position is in world units.</summary>
/// <param name="Floor">Where the picture lets a fighter's centre be.</param>
public sealed record ArenaLayout(
    Vector2 Camera,
    ArenaLayout.Area Floor,
    Vector2 HomeSpawn,
    Vector2 GuestSpawn,
    Vector2 Trainer,
    ArenaLayout.Backdrop[] Layers,
    ArenaLayout.Section[] Crowd)
{
    public static ArenaLayout Read(EMyUnlockableArena arena) =>
        Assets.Read($"arenas/{GameContent.NameOf(arena)}.json", ContentRecords.Content.ArenaLayout);

    public sealed record Area(Vector2 Centre, Vector2 Size);

    public sealed record Backdrop(Sprite Sprite, Vector2 Position, int SortingOrder);

    public sealed record Section(SeatRow[] Rows);

    public sealed record SeatRow(Seat[] Seats);

    public sealed record Seat(
        Vector2 Position, int SortingOrder, Sprite Chair, Sprite[] Spectator, float FrameDelay, float StartDelay);
}
