/*
 * Outlines the drawings read from the art sheets and adds them under prefixed names, then composes
 * the tutorial hand from two poses and a ripple.
 */
using static XQ.Art.Drawing.Palette;
using static XQ.Art.Ui.Drawings;
using static XQ.Art.Ui.Shapes;

namespace XQ.Art.Ui;

/// <summary>The small signs on buttons and in rows, and the tutorials' pointing hand.</summary>
public static class Icons
{
    public static void AddTo(Atlas atlas)
    {
        foreach (var (name, icon) in Read("icons")) atlas.Add($"icon_{name}", icon.Inked());
        foreach (var (name, icon) in Read("menu_icons")) atlas.Add($"menu_{name}", icon.Inked());
        foreach (var (name, token) in Tokens) atlas.Add(name, token.Inked());
        // These two tokens go in twice, under their bare names above and here with the prefix of
        // the icons.
        foreach (var name in new[] { "coin", "glove" }) atlas.Add($"icon_{name}", Tokens[name].Inked());
        AddHand(atlas);
    }

    /// <summary>The hand points down, and its pivot is where the fingertip lands.</summary>
    private static void AddHand(Atlas atlas)
    {
        // The fingertip comes to (9, 27), and all frames share it as pivot, so the animation never
        // shifts the spot pointed at.
        const int Width = 26, Height = 30;
        (int X, int Y) fingertip = (Width / 2 - 4, Height - 3);
        Canvas Pose(string name, int lift)
        {
            var hand = Props[name].Inked();
            return new Canvas(Width, Height).Blit(hand, fingertip.X - 7, fingertip.Y - hand.Height - lift);
        }

        // The ring is centred on (9, 26) and drawn first, so the hand covers it. At 18 wide it
        // just reaches the left edge.
        Canvas Tap(int ripple) => new Canvas(Width, Height)
            .With(Ring(ripple, 6, 1, Yellow), fingertip.X - Width / 2, fingertip.Y - Height / 2 - 1)
            .Blit(Pose("hand_pressed", 0), 0, 0);

        atlas.Add("hand", Pose("hand", 0), fingertip);
        atlas.AddFrames("hand", [Pose("hand", 5), Pose("hand", 2), Tap(12), Tap(18)], fingertip);
    }
}
