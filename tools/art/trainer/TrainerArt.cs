/*
 * Draws the trainer twice over, as a small bouncing figure and as a talking portrait, and packs
 * both into one atlas. The figure comes from the shared fighter drawing code, while the portrait
 * is stacked from grids of its own. Both are coloured by the same wardrobe, so a change of clothes
 * shows in each.
 */
using XQ.Art.Fighters;
using static XQ.Art.Drawing.Palette;

namespace XQ.Art.Trainer;

/// <summary>Bakes the trainer: a figure for the gym, and the large portrait that talks in the tutorials.</summary>
public static class TrainerArt
{
    private const int PortraitWidth = 64;
    private const int PortraitHeight = 72;

    private static readonly Wardrobe Clothes = new() { Hair = Whites, Top = Greens, Legwear = Greys, Boots = Browns };

    private static readonly Fighter Trainer = new("trainer", "trainer_hair", "trainer_torso", Clothes)
    {
        Build = Build.Heavy,
        Feet = "shoes",
        Sleeves = Cut.Striped,
        Trousers = Cut.Fitted,
    };

    public static void Bake(Oven oven)
    {
        var atlas = new Atlas("trainer");
        foreach (var (index, pose) in FrontPoses.Moves.Stance.Bouncing().Index())
            atlas.AddTrimmed($"idle_{index}", new Figure(Trainer, pose).Draw());

        // The frames differ in mouth, mood and the height of the hand, so the hand keeps moving
        // while he talks.
        atlas.AddFrames("portrait",
        [
            Portrait("mouth_shut", excited: false, wag: 1),
            Portrait("mouth_ajar", excited: false, wag: 0),
            Portrait("mouth_open", excited: true, wag: -2),
            Portrait("mouth_ajar", excited: true, wag: -1),
        ]);
        oven.Atlas(atlas);
    }

    /// <summary>
    /// Excitement swaps in wide eyes and raised brows, and leaves out the one-pixel shift of the
    /// head. The wag shifts only the hand.
    /// </summary>
    private static Canvas Portrait(string mouth, bool excited, int wag)
    {
        var grids = GridFile.Load("trainer_portrait");
        var head = Piece.Stack(
            Rounded(grids["head"]).Outlined(),
            Paired(grids[excited ? "eye_wide" : "eye"]),
            Paired(grids[mouth]),
            Paired(grids["moustache"]).Outlined(),
            Rounded(grids["cap"]).Outlined(),
            Paired(grids[excited ? "brow_raised" : "brow"]).Outlined());
        // Order matters, since later pieces go over earlier ones: the head over the chest and
        // towel, the hand over everything. The whistle and the hand are not mirrored, so they
        // appear once.
        var bust = Piece.Stack(
            Rounded(grids["chest"]).Outlined(),
            Rounded(grids["towel"]).Outlined(),
            grids["whistle"].Outlined(),
            head.Moved((0, excited ? 0 : 1)),
            grids["hand"].Moved((0, wag)).Outlined());
        // The pieces are mirrored about x = 0, so painting them from half the width puts the face
        // in the middle.
        return bust.PaintOn(new Canvas(PortraitWidth, PortraitHeight), (PortraitWidth / 2, 0), Clothes).Scaled(2);
    }

    /// <summary>Only the left half of the face and the chest is drawn.</summary>
    private static Piece Paired(Piece left) => Piece.Stack(left, left.FlippedIf(true));

    /// <summary>Pairs a half, and shades the rim that turns away from the light.</summary>
    private static Piece Rounded(Piece left)
    {
        var whole = Paired(left);
        // Picks cells of the right half whose neighbour six across and one down is bare. Where a
        // row ends at x = 20 and the next row is alike, that shades 15 to 20.
        return Piece.Stack(whole, whole.Where((at, _) => at.X > 0 && !whole.Covers(at + (6, 1))).Shaded());
    }
}
