/*
 * Turns the roster into atlases and JSON files. Bake first fills and delivers the shared portrait
 * atlas, whose ids the fighters' files refer to, and then bakes the fighters in parallel. Each
 * fighter has an atlas of its own, but the oven is shared, so its methods are called from several
 * threads at once.
 */
using System.Text.Json;

namespace XQ.Art.Fighters;

/// <summary>Bakes an atlas and an animation file for each fighter, and their portraits.</summary>
public static class FighterArt
{
    private static readonly Area HeadAndShoulders = new(Figure.Origin.X - 16, Figure.Origin.Y - 31, 32, 32);

    public static void Bake(Oven oven)
    {
        var portraits = new Atlas("portraits");
        // ToList forces the lazy Select to run now; without it the atlas would be delivered before
        // any portrait was added. The ids keep the order of the roster, which the Zip below relies
        // on.
        var portraitIds = Roster.All.Select(fighter => portraits.Add(fighter.Name, Portrait(fighter))).ToList();
        oven.Atlas(portraits);
        Parallel.ForEach(Roster.All.Zip(portraitIds), pair => BakeFighter(oven, pair.First, pair.Second));
    }

    private static Canvas Portrait(Fighter fighter) => new Figure(fighter, FrontPoses.Portrait).Draw().Cropped(HeadAndShoulders);

    private static void BakeFighter(Oven oven, Fighter fighter, string portrait)
    {
        var atlas = new Atlas($"fighter_{fighter.Name}");
        // The list must likewise be complete before the atlas goes to the oven, because
        // AddAnimation adds the frames as a side effect.
        var animations = Clips.Of(fighter.SheetType).Select(clip => AddAnimation(atlas, fighter, clip)).ToList();
        oven.Atlas(atlas);
        oven.Json($"fighters/{fighter.Name}.json", new { fighter.SheetType, portrait, animations });
    }

    private static object AddAnimation(Atlas atlas, Fighter fighter, Clip clip)
    {
        var name = JsonNamingPolicy.SnakeCaseLower.ConvertName(clip.Id);
        // Kept as a list so that the frames, gloves and head offsets of a pose come from the same
        // Figure. The clip id becomes the frame prefix in snake case: PunchLeftWest gives
        // punch_left_west_0 for its first pose.
        var figures = clip.Poses.Select(pose => new Figure(fighter, pose, clip.Mirrored)).ToList();
        return new
        {
            clip.Id,
            Frames = figures.Select((figure, index) => atlas.AddTrimmed($"{name}_{index}", figure.Draw())).ToList(),
            GloveFrames = clip.CoversFace
                ? figures.Select((figure, index) => atlas.AddTrimmed($"{name}_gloves_{index}", figure.DrawGloves())).ToList()
                : null,
            FrameHeadAttachmentOffsets = figures.Select(figure => figure.Crown.ToWorld()),
            MirroredFrameHeadAttachmentOffsets =
                fighter.SheetType == SheetType.Symmetric ? figures.Select(figure => figure.Crown.Flipped.ToWorld()) : null,
            clip.TimeBetweenSprites,
            clip.PauseAtEnd,
        };
    }
}
