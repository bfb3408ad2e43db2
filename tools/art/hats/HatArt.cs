using System.Text.Json;
using XQ.Art.Fighters;
using static XQ.Art.Drawing.Palette;

namespace XQ.Art.Hats;

/// <summary>Bakes the hats in four facings, with their previews and offsets.</summary>
public static class HatArt
{
    private const int CellSize = 32;

    private static readonly Spot Crown = (CellSize / 2, 14);

    private static readonly Hat[] Hats =
    [
        new("ForwardCapHat", "forward_cap_hat", new() { Top = Greens, Trim = Oranges }) { BestView = View.Side },
        new("Crown", "crown", new() { Top = Reds, Trim = Blues }),
        new("HeadBand", "head_band", new() { Top = Reds }),
        new("Headphones", "headphones", new() { Top = Greys, Trim = Pinks }),
        new("SnapBack", "snap_back", new() { Top = Purples, Trim = Golds }) { BestView = View.Side },
        new("Tiara", "tiara", new() { Top = Teals, Trim = Pinks }),
        new("TopHat", "top_hat", new() { Top = Blacks, Trim = Reds }),
        new("TraineeHatBlue", "trainee_hat", new() { Top = Blues }),
        new("TraineeHatRed", "trainee_hat", new() { Top = Reds }),
        new("SoftlaunchHat", "softlaunch_hat", new() { Top = Reds, Trim = Blues, Boots = Greens }),
        new("CatEars", "cat_ears", new() { Top = Whites, Trim = Pinks }),
        new("HaloHat", "halo_hat", new()),
        new("NavyHat", "navy_hat", new() { Top = new(Ink, Night, Navy, Cobalt) }),
        new("FuturisticVisor", "futuristic_visor", new() { Top = Teals, Trim = Pinks }),
    ];

    // In the order of the game's orientations.
    private static readonly (string Name, View View, bool Mirrored)[] Facings =
        [("north", View.Back, false), ("east", View.Side, true), ("south", View.Front, false), ("west", View.Side, false)];

    public static void Bake(Oven oven)
    {
        var atlas = new Atlas("hats");
        oven.Json("hats.json", Hats.ToDictionary(hat => hat.Id, hat => AddHat(atlas, hat)));
        oven.Atlas(atlas);
        foreach (var (name, view, mirrored) in Facings) oven.Sheet($"hats_worn_{name}", Fitting(view, mirrored), scale: 2);
    }

    private static object AddHat(Atlas atlas, Hat hat)
    {
        var name = JsonNamingPolicy.SnakeCaseLower.ConvertName(hat.Id);
        List<string> sprites = [];
        List<float[]> offsets = [];
        foreach (var facing in Facings)
        {
            // A hat that is knocked off spins about its pivot, so that lies in its middle and the offset leads there.
            var picture = hat.Seen(facing.View).FlippedIf(facing.Mirrored).PaintOn(new Canvas(CellSize, CellSize), Crown, hat.Wardrobe);
            var drawn = picture.DrawnArea();
            var middle = new Spot(drawn.X + drawn.Width / 2, drawn.Y + drawn.Height / 2);
            sprites.Add(atlas.AddTrimmed($"{name}_{facing.Name}", picture, (middle.X, middle.Y)));
            offsets.Add((middle - Crown).ToWorld());
        }

        return new
        {
            sprites,
            Preview = atlas.Add($"{name}_preview", OnDummy(hat)),
            DirectionalOffsets = offsets,
            MirroredDirectionalOffsets = offsets.Select(offset => new[] { 0 - offset[0], offset[1] }),
            AsymmetricDirectionalOffsets = offsets,
        };
    }

    private static Canvas OnDummy(Hat hat)
    {
        var dummy = GridFile.Load("fighters/grids/skull")[hat.BestView].Moved((0, Figure.SkullHeight)).Outlined();
        var picture = Piece.Stack(dummy, hat.Seen(hat.BestView)).PaintOn(new Canvas(CellSize, CellSize), Crown, hat.Wardrobe with { Skin = Greys });
        return picture.Cropped(picture.Bounds with { Y = (picture.DrawnArea().Y + picture.DrawnArea().Bottom - CellSize) / 2 });
    }

    /// <summary>Every hat on every hairstyle.</summary>
    private static Canvas Fitting(View view, bool mirrored) => ContactSheet.Rows(
        from fighter in Roster.All.DistinctBy(fighter => fighter.Hair)
        let figure = new Figure(fighter, Moves.In(view).Stance, mirrored)
        select Hats.Select(hat => hat.Seen(view).FlippedIf(mirrored)
            .PaintOn(figure.Draw(), Figure.Origin + figure.Crown, hat.Wardrobe).Cropped(new Area(32, 8, 32, 40))));
}
