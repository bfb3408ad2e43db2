/*
 * Holds the cast of the audience and draws a member in a chair, one picture for each pose of their
 * gesture. Seat picks the member from All by index. Frames reads the sheet in that member's
 * colours, and Draw stacks chair, arms, body and head in an order set by the way the chair faces.
 * A west-facing sitter is drawn as east and mirrored last.
 */
using static XQ.Art.Drawing.Palette;

namespace XQ.Art.Arenas.Crowd;

/// <summary>A member of the audience, put together from the pieces of <c>spectators.pixels</c>.</summary>
public sealed record Spectator(string Hairstyle, Ramp Hair, Ramp Skin, Ramp Shirt, Gesture Gesture)
{
    /// <summary>
    /// Static initialisers run in textual order, so these ramps must stay above All, which uses
    /// them.
    /// </summary>
    private static readonly Ramp Blond = new(Brown, Tan, Sand, Cream), Ginger = new(Maroon, Brown, Rust, Orange);

    /// <summary>
    /// Seat takes its index modulo the count, so adding or removing a member reseats the crowd: the
    /// seat at 231, 124 gives (190 + 140) % 23 = 8, the ginger one with Watch.
    /// </summary>
    public static IReadOnlyList<Spectator> All { get; } =
    [
        new("short", Browns, FairSkin, Reds, Gesture.Cheer),
        new("short", Blacks, TanSkin, Whites, Gesture.Clap),
        new("short", Blond, FairSkin, Teals, Gesture.Watch),
        new("short", Blacks, DarkSkin, Golds, Gesture.Spar),
        new("short", Whites, TanSkin, Browns, Gesture.Watch),
        new("short", Ginger, FairSkin, Blues, Gesture.Wave),
        new("long", Blond, FairSkin, Pinks, Gesture.Clap),
        new("long", Blacks, BrownSkin, Oranges, Gesture.Urge),
        new("long", Ginger, FairSkin, Greens, Gesture.Watch),
        new("long", Browns, TanSkin, Blues, Gesture.Cheer),
        new("curls", Blacks, DarkSkin, Whites, Gesture.Cheer),
        new("curls", Browns, BrownSkin, Teals, Gesture.Clap),
        new("curls", Ginger, FairSkin, Purples, Gesture.Spar),
        new("curls", Blacks, BrownSkin, Reds, Gesture.Wave),
        new("cap", Reds, TanSkin, Greys, Gesture.Urge),
        new("cap", Blues, BrownSkin, Whites, Gesture.Watch),
        new("cap", Greens, FairSkin, Oranges, Gesture.Clap),
        new("bun", Blacks, FairSkin, Golds, Gesture.Watch),
        new("bun", Whites, BrownSkin, Pinks, Gesture.Urge),
        new("bun", Pinks, TanSkin, Blacks, Gesture.Clap),
        new("bald", Greys, FairSkin, Blues, Gesture.Spar),
        new("bald", Blacks, DarkSkin, Greens, Gesture.Urge),
        new("bald", Browns, TanSkin, Blacks, Gesture.Watch),
    ];

    /// <summary>The spectator and the chair in one picture, for each pose of the gesture.</summary>
    public IEnumerable<Canvas> Frames(Chair chair)
    {
        var legend = new Legend("kwpP", Ink, White, Navy, Slate).With("sSL", Skin).With("hHI", Hair).With("tTU", Shirt);
        var pieces = PixelSheet.Read("spectators", legend);
        return Gesture.Poses.Select(pose => chair.Turned(Draw(pieces, chair, pose)));
    }

    private Canvas Draw(OrderedDictionary<string, Canvas> pieces, Chair chair, (string Left, string Right, int Lift) pose)
    {
        var (middle, floor) = Chair.Foot;
        var shoulders = floor - 14 - pose.Lift;
        var cell = Chair.Cell().Stand(chair.Picture(), middle, floor);

        void Put(Canvas piece, int x, int y) => cell.Blit(piece.Padded(1).Outlined(Ink), x - 1, y - 1);
        void PutArm(string arm) => Put(pieces[chair.IsSideways ? $"{arm}_east" : arm], middle - 2, shoulders - 19);
        void PutArms()
        {
            // The right arm starts at middle - 2, so its mirrored partner has to end at middle +
            // 2.
            var left = pieces[pose.Left].FlippedX();
            Put(left, middle + 2 - left.Width, shoulders - 19);
            PutArm(pose.Right);
        }

        var face = pose.Lift > 0 && Gesture != Gesture.Watch ? "shout" : "calm";
        // Blit draws in place and the poses share these pieces, so the hair goes on a copy.
        var head = pieces[chair.Facing == Facing.North ? "nape" : $"{face}_{chair.View}"].Copy()
            .Blit(pieces[$"{Hairstyle}_{chair.View}"], 0, 0);

        // From behind, the arms go down first so that body and head cover them; from the front
        // they come last.
        if (chair.Facing == Facing.North) PutArms();
        Put(pieces[$"body_{chair.View}"], middle - 6, shoulders);
        Put(head, middle - 7, shoulders - 13);
        if (chair.Facing == Facing.South) PutArms();
        if (chair.IsSideways) PutArm(pose.Right);
        // The chair's back is nearer than a sitter seen from behind, so that part is drawn again
        // on top.
        if (chair.Facing == Facing.North) cell.Blit(chair.Picture().Cropped(new Area(0, 6, 16, 12)), middle - 8, floor - 10);
        return cell;
    }
}
