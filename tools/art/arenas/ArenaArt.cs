using XQ.Art.Arenas.Crowd;
using XQ.Art.Arenas.Gym;
using XQ.Art.Arenas.Hall;
using XQ.Art.Fighters;

namespace XQ.Art.Arenas;

/// <summary>Bakes an atlas and a layout for each arena, and the previews of their crowds.</summary>
public static class ArenaArt
{
    private const int SpawnDistance = 48;

    private static readonly (string Name, double Share)[] Crowds =
        [("empty", 0), ("friends_and_family", 0.15), ("small", 0.3), ("medium", 0.45), ("big", 0.7), ("sold_out", 1)];

    public static void Bake(Oven oven)
    {
        var previews = new Atlas("previews");
        foreach (var arena in new[] { MainHall.Build(), BoxingGym.Build() })
        {
            var atlas = new Atlas($"arena_{arena.Name}");
            oven.Json($"arenas/{arena.Name}.json", Layout(arena, atlas));
            oven.Atlas(atlas);
            DrawSheets(oven, arena);

            previews.Add(arena.Name, arena.Preview.Draw(0.7));
            foreach (var (crowd, share) in Crowds) previews.Add($"{arena.Name}_{crowd}", arena.Preview.Draw(share));
        }

        oven.Atlas(previews);
    }

    private static object Layout(Arena arena, Atlas atlas)
    {
        var middle = arena.ToWorld(Stage.MiddleX, Stage.MiddleY);
        return new
        {
            Camera = middle,
            Floor = new { Centre = middle, Size = new[] { Ring.UnitsAcross, Ring.UnitsDeep } },
            HomeSpawn = arena.ToWorld(Stage.MiddleX - SpawnDistance, Stage.MiddleY),
            GuestSpawn = arena.ToWorld(Stage.MiddleX + SpawnDistance, Stage.MiddleY),
            Trainer = arena.ToWorld(arena.Trainer.X, arena.Trainer.Y - Stage.PixelsPerUnit),
            Layers = arena.Layers.Select(layer =>
                new { Sprite = atlas.AddTrimmed(layer.Name, layer.Picture), Position = middle, layer.SortingOrder }).ToList(),
            Crowd = CrowdLayout(arena, atlas),
        };
    }

    private static object CrowdLayout(Arena arena, Atlas atlas)
    {
        foreach (var chair in arena.Seats.Select(seat => seat.Chair).Distinct())
            atlas.AddTrimmed(chair.Name, chair.Draw(), Chair.Foot);
        foreach (var seat in arena.Seats.DistinctBy(seat => seat.Animation))
            foreach (var (index, frame) in seat.Frames().Index())
                atlas.AddTrimmed($"{seat.Animation}_{index}", frame, Chair.Foot);

        object Describe(Seat seat) => new
        {
            Position = arena.ToWorld(seat.X, seat.Y),
            seat.SortingOrder,
            Chair = $"{atlas.Name}/{seat.Chair.Name}",
            Spectator = $"{atlas.Name}/{seat.Animation}",
            seat.FrameDelay,
            seat.StartDelay,
        };

        return arena.Stands.Select(stand => new { Rows = stand.Rows.Select(row => new { Seats = row.Select(Describe) }) });
    }

    /// <summary>Both views, with fighters in the middle and as far into two corners as they can go.</summary>
    private static void DrawSheets(Oven oven, Arena arena)
    {
        const int Across = Ring.UnitsAcross * Stage.PixelsPerUnit / 2, Deep = Ring.UnitsDeep * Stage.PixelsPerUnit / 2;
        (int X, int Y)[] places = [(-Across, -Deep), (SpawnDistance, 0), (Across, Deep), (-SpawnDistance, 0)];
        var figures = Stage.Blank();
        foreach (var (fighter, (x, y)) in Roster.All.Zip(places))
        {
            var figure = new Figure(fighter, SidePoses.Moves.Stance, mirrored: x < 0);
            figures.Centre(figure.Draw(), Stage.MiddleX + x, Stage.MiddleY + y);
        }

        oven.Sheet($"{arena.Name}_whole", arena.Compose(figures, percentTaken: 30).Cropped(Stage.WholeView), scale: 2);
        oven.Sheet($"{arena.Name}_zoomed", arena.Compose(figures, percentTaken: 100).Cropped(Stage.ZoomedView));
    }
}
