using XQ.Art.Arenas.Crowd;
using XQ.Art.Arenas.Gym;
using XQ.Art.Arenas.Hall;

namespace XQ.Art.Arenas;

/// <summary>Bakes an atlas and a layout for each arena, and the previews of their crowds.</summary>
public static class ArenaArt
{
    private const int SpawnDistance = 48;

    private static readonly (string Name, double Share)[] Crowds =
        [("empty", 0), ("friends_and_family", 0.12), ("small", 0.25), ("medium", 0.45), ("big", 0.7), ("sold_out", 1)];

    public static void Bake(Oven oven)
    {
        var previews = new Atlas("previews");
        foreach (var arena in new[] { MainHall.Build(), BoxingGym.Build() })
        {
            var atlas = new Atlas($"arena_{arena.Name}");
            oven.Json($"arenas/{arena.Name}.json", Layout(arena, atlas));
            oven.Atlas(atlas);
            AddPreviews(arena, previews);

            var full = arena.Compose(_ => true);
            oven.Sheet($"{arena.Name}_whole", full.Cropped(Stage.WholeView), scale: 2);
            oven.Sheet($"{arena.Name}_zoomed", full.Cropped(Stage.ZoomedView));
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
        foreach (var chair in arena.Seats.Select(seat => seat.Chair).Distinct()) atlas.AddTrimmed(chair.Name, chair.Draw(), Chair.Foot);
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

    private static void AddPreviews(Arena arena, Atlas atlas)
    {
        var cutting = new Area(arena.Preview.X, arena.Preview.Y, 128, 72);

        // A cutting holds few seats, so they are filled by count: chance could make a small crowd look the larger.
        var seats = arena.Seats.Where(seat => cutting.Contains(seat.X, seat.Y - 18))
            .OrderBy(seat => Grain.Pick(seat.X, seat.Y, 1000)).ToList();
        Canvas Preview(double share) =>
            arena.Compose(seat => share == 1 || seats.Take((int)Math.Ceiling(seats.Count * share)).Contains(seat)).Cropped(cutting);

        atlas.Add(arena.Name, Preview(0.7));
        foreach (var (crowd, share) in Crowds) atlas.Add($"{arena.Name}_{crowd}", Preview(share));
    }
}
