/*
 * Draws each hat in four facings and once on a grey dummy head, collects the pictures in an atlas,
 * and writes a table of sprites and offsets by hat id. AddHat does this for one hat, with Crown as
 * the shared point where hats meet the skull. Sheets of the hats on the fighters' hairstyles are
 * written last.
 */
using System.Text.Json;
using XQ.Art.Fighters;
using static XQ.Art.Drawing.Palette;

namespace XQ.Art.Hats;

/// <summary>Bakes the hats in four facings, with their previews and offsets.</summary>
public static class HatArt
{
    private const int CellSize = 32;

    /// <summary>
    /// The point (16, 14) of a cell. Pictures are drawn around it and offsets are measured from it,
    /// so both move together if it changes.
    /// </summary>
    private static readonly Spot Crown = (CellSize / 2, 14);

    /// <summary>
    /// Cuts a worn figure down to 32 columns centred on its origin and the 42 rows above it.
    /// </summary>
    private static readonly Area Bust = new(Figure.Origin.X - 16, Figure.Origin.Y - 42, 32, 42);

    /// <summary>
    /// Ids must differ, as they become the keys of the table and the names of the sprites. Grids
    /// may be shared: the two trainee hats differ in their colours alone.
    /// </summary>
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
        // Building this dictionary is what fills the atlas, through AddHat, so it has to come
        // before the atlas is handed to the oven.
        oven.Json("hats.json", Hats.ToDictionary(hat => hat.Id, hat => AddHat(atlas, hat)));
        oven.Atlas(atlas);
        foreach (var (name, view, mirrored) in Facings) oven.Sheet($"hats_worn_{name}", Fitting(view, mirrored), scale: 2);
    }

    private static object AddHat(Atlas atlas, Hat hat)
    {
        // ForwardCapHat becomes forward_cap_hat, and its first sprite forward_cap_hat_north.
        var name = JsonNamingPolicy.SnakeCaseLower.ConvertName(hat.Id);
        List<string> sprites = [];
        List<Spot> offsets = [];
        foreach (var facing in Facings)
        {
            // A hat that is knocked off spins about its pivot, so that lies in its middle and the offset leads there.
            var picture = hat.PutOn(new Canvas(CellSize, CellSize), Crown, facing.View, facing.Mirrored);
            var drawn = picture.DrawnArea();
            // The middle of the drawn pixels, not of the cell. If it falls on (16, 10), the offset
            // from the crown is (0, -4), that is, four pixels up.
            var middle = new Spot(drawn.X + drawn.Width / 2, drawn.Y + drawn.Height / 2);
            sprites.Add(atlas.AddTrimmed($"{name}_{facing.Name}", picture, (middle.X, middle.Y)));
            offsets.Add(middle - Crown);
        }

        // Sprites and offsets are matched by position, in the order of Facings. The mirrored list
        // flips each offset, and the asymmetric one repeats the plain values.
        return new
        {
            sprites,
            Preview = atlas.Add($"{name}_preview", OnDummy(hat)),
            DirectionalOffsets = offsets.Select(offset => offset.ToWorld()),
            MirroredDirectionalOffsets = offsets.Select(offset => offset.Flipped.ToWorld()),
            AsymmetricDirectionalOffsets = offsets.Select(offset => offset.ToWorld()),
        };
    }

    /// <summary>
    /// Shows the hat from its BestView, which is the default value of View for hats that set none.
    /// </summary>
    private static Canvas OnDummy(Hat hat)
    {
        // The skull is placed by a point one skull height below the crown, so that its top comes
        // to lie where the hat sits.
        var dummy = GridFile.Load("skull")[hat.BestView].Outlined()
            .PaintOn(new Canvas(CellSize, CellSize), Crown + (0, Figure.SkullHeight), new Wardrobe { Skin = Greys });
        var picture = hat.PutOn(dummy, Crown, hat.BestView);
        var drawn = picture.DrawnArea();
        // Moves the 32-row window so that head and hat stand in its middle: drawn rows from 6 to
        // 30 give (6 + 30 - 32) / 2 = 2. The window may reach past the canvas.
        return picture.Cropped(picture.Bounds with { Y = (drawn.Y + drawn.Bottom - CellSize) / 2 });
    }

    /// <summary>Every hat on every hairstyle.</summary>
    private static Canvas Fitting(View view, bool mirrored) => ContactSheet.Rows(
        from fighter in Roster.All.DistinctBy(fighter => fighter.Hair)
        let figure = new Figure(fighter, Moves.In(view).Stance, mirrored)
        let bareheaded = figure.Draw()
        select Hats.Select(hat => hat.PutOn(bareheaded.Copy(), Figure.Origin + figure.Crown, view, mirrored).Cropped(Bust)));
}
