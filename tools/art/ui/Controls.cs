/*
 * Draws the touch controls for each state they can be in: a pad for each direction and at rest,
 * and each action button up and pressed. The pad is a disc with four key-marked arms, of which
 * those that point the chosen way are lit and sunk. Arms and action buttons are mounted like the
 * other buttons of the interface, so they sink by the same distance and keep their size.
 */
using XQ.Art.Fonts;
using static XQ.Art.Drawing.Palette;
using static XQ.Art.Ui.Drawings;
using static XQ.Art.Ui.Shapes;

namespace XQ.Art.Ui;

/// <summary>The on-screen pad and action buttons, each marked with the key that does the same.</summary>
public static class Controls
{
    private const int PadSize = 88;
    private const int ArmWidth = 26;
    /// <summary>
    /// From the middle of the pad to the middle of an arm, in pixels.
    /// </summary>
    private const int ArmReach = 23;

    /// <summary>
    /// Names end up in the atlas. X grows to the right and Y downwards, so up is -1.
    /// </summary>
    private static readonly (string Name, int X, int Y)[] Directions =
    [
        ("idle", 0, 0), ("up", 0, -1), ("up_left", -1, -1), ("up_right", 1, -1), ("down", 0, 1), ("down_left", -1, 1),
        ("down_right", 1, 1), ("left", -1, 0), ("right", 1, 0),
    ];

    // Clockwise from the top, as the arrow is turned.
    private static readonly (string Key, int X, int Y)[] Arms = [("W", 0, -1), ("D", 1, 0), ("S", 0, 1), ("A", -1, 0)];

    public static void AddTo(Atlas atlas)
    {
        foreach (var (name, x, y) in Directions) atlas.Add($"pad_{name}", Pad(x, y));

        (string Name, string Key, Canvas Sign, Ramp Material)[] actions =
        [
            ("punch", "Z", Props["jab"], Reds),
            ("kick", "X", Props["boot"], Oranges),
            ("block", "C", Props["shield"], Blues),
        ];
        foreach (var (name, key, sign, material) in actions)
        {
            atlas.Add($"action_{name}", ActionButton(key, sign, material, pressed: false));
            atlas.Add($"action_{name}_pressed", ActionButton(key, sign, material, pressed: true));
        }
    }

    private static Canvas Pad(int towardsX, int towardsY)
    {
        // The disc is 84 wide, and the outline and the padding add 2 each, which gives the pad's
        // 88.
        var pad = Disc(PadSize - 4, Ink.WithAlpha(170))
            .With(Ring(PadSize - 4, PadSize - 4, 3, Violet).Bevelled(Lilac, Plum)).Inked().Padded(1)
            .With(Rounded(ArmWidth, ArmWidth, 0, Plum).Inked())
            .With(Disc(12, Night).Bevelled(Ink, Violet), towardsX * 2, towardsY * 2);
        var arrow = Props["pad_arrow"];
        foreach (var (key, x, y) in Arms)
        {
            // An arm is held when it points along the direction. For "up_left", (-1, -1), W and A
            // each give 1 and are held, while S and D give -1. At rest all four give 0.
            pad = pad.With(Arm(key, arrow, x, y, held: x * towardsX + y * towardsY > 0), x * ArmReach, y * ArmReach);
            // The turned arrow is carried to the next arm, so reordering the arms would point the
            // arrows the wrong way.
            arrow = arrow.Turned();
        }

        return pad;
    }

    private static Canvas Arm(string key, Canvas arrow, int x, int y, bool held)
    {
        var material = held ? Golds : Purples;
        // The arrow sits towards the outer end and the letter towards the middle. Both are drawn
        // before mounting, so they sink with the face.
        var face = Rounded(ArmWidth - 2, ArmWidth - 5, 3, material.Mid).Bevelled(material.Light, material.Mid)
            .With(arrow.Recoloured(_ => held ? Rust : Plum), x * 6, y * 5)
            .With(Typefaces.Body.Write(key, held ? Bark : White), x * -3, y * -3);
        return Buttons.Mounted(face, material.Dark, held);
    }

    private static Canvas ActionButton(string key, Canvas sign, Ramp material, bool pressed)
    {
        var dish = pressed ? Disc(34, Cream).Bevelled(Gold, White) : Disc(34, Night).Bevelled(Ink, material.Light);
        var face = Disc(42, material.Mid).Bevelled(material.Light, material.Mid).With(dish).With(sign.Inked());
        // The letter is raised by a pixel to sit on the top of the cap and not on its side.
        var cap = Buttons.KeyCap(13).With(Typefaces.Body.Write(key, Night), down: -1);
        // The key cap is laid on after mounting, so it stays still while the button sinks. At 13
        // by 14 it just reaches the lower right corner of the canvas.
        return new Canvas(48, 48).Blit(Buttons.Mounted(face, material.Dark, pressed), 2, 0).Blit(cap, 35, 34);
    }
}
