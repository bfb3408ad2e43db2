/*
 * Draws the emotes and the balloon, and bakes them into one atlas. Bake calls a method per emote
 * with the numbers that differ between its frames, and hands the atlas to the oven once it is
 * filled. Each frame starts from a fresh Stage and has its parts laid on in order, so the order of
 * the calls decides what covers what. The small features are looked up by name in Features, where
 * a missing name throws.
 */
using XQ.Art.Fonts;
using XQ.Art.Ui;
using static XQ.Art.Drawing.Palette;
using static XQ.Art.Ui.Drawings;
using static XQ.Art.Ui.Shapes;

namespace XQ.Art.Emotes;

/// <summary>The emotes, four frames each. The first frame is also the preview, so it tells the whole story.</summary>
public static class EmoteArt
{
    private const int Size = 32;

    private static readonly Ramp Skin = Golds with { Outline = Bark };
    private static readonly OrderedDictionary<string, Canvas> Features = Read("emotes");

    private static Canvas Stage => new(Size, Size);

    public static void Bake(Oven oven)
    {
        var atlas = new Atlas("emotes");
        atlas.AddFrames("angry", [Angry("glare", 0), Angry("rage", -1), Angry("rage", 1), Angry("glare", 0, steaming: true)]);
        atlas.AddFrames("crying", Enumerable.Range(0, 4).Select(Crying));
        atlas.AddFrames("ez", [Easy(0, 0), Easy(-2, 0), Easy(-6, 0), Easy(0, 1)]);
        atlas.AddFrames("gg", [GoodGame(0, 0), GoodGame(-3, 1), GoodGame(0, 0), GoodGame(1, -3)]);
        atlas.AddFrames("thumbs_up", [ThumbsUp(0, "glint"), ThumbsUp(3), ThumbsUp(-2, "sparkle"), ThumbsUp(-1, "sparkle")]);
        atlas.AddFrames("heart", [Heart(26), Heart(30), Heart(26), Heart(22)]);
        atlas.AddFrames("laugh", [Laugh("guffaw", 0), Laugh("chuckle", 1), Laugh("guffaw", -1), Laugh("chuckle", 2)]);

        // The pivot is the middle of the balloon rather than of the picture, so that an emote goes at the same position.
        var bubble = new Canvas(42, 45).Blit(Panels.Bubble(42, 40), 0, 0).Blit(Trim["bubble_tail"], 16, 38);
        // The balloon is 42 by 40, so its middle is (21, 20). The tail starts at row 38,
        // overlapping the balloon by two rows, and makes the picture 45 high.
        atlas.Add("bubble", bubble, pivot: (21, 20));
        oven.Atlas(atlas);
    }

    private static Canvas Face(string expression, Ramp skin) =>
        Rounded(24, 24, 11, skin.Mid).Modelled(skin).With(Features[expression], down: 1);

    private static Canvas Small(string feature) => Features[feature].Trimmed();

    /// <summary>
    /// A still face without steam gets the vein; otherwise puffs appear at both sides. With the
    /// shakes of -1 and 1 they sit at 1 and 3, and at 0 when steaming.
    /// </summary>
    private static Canvas Angry(string expression, int shake, bool steaming = false)
    {
        var frame = Stage.With(Face(expression, Reds), shake, 2);
        return steaming || shake != 0
            ? frame.WithBothEnds(Small("puff").Edged(Slate), 0, steaming ? 0 : 2 + shake)
            : frame.With(Small("vein"), 12, -12);
    }

    private static Canvas Crying(int step)
    {
        // The pale bands repeat every 8 rows and move down 2 per step, so four steps loop without
        // a jump. Adding 8 keeps the remainder from going negative: at step 3 the top left pixel
        // gives 0 - 6 + 8 = 2.
        var stream = Canvas.Generate(4, 14, (x, y) => (y - 2 * step + x / 2 + 8) % 8 < 2 ? Ice : x == 3 ? Blue : Sky);
        // On odd steps the puddle is 11 wide instead of 9 and its inset drops from 2 to 1, so it
        // spreads equally to both sides.
        var puddle = Oval(9 + step % 2 * 2, 3, Sky).Bevelled(Ice, Blue).Edged(Cobalt);
        return Stage.With(Face(step % 2 == 0 ? "wail" : "sob", Skin), down: -1)
            .WithBothEnds(puddle, 2 - step % 2, 27).WithBothEnds(stream, 7, 14 + step % 2);
    }

    /// <summary>
    /// The shades are put on the face before the face is placed, so a nod carries them along, while
    /// the lettering stays still. A negative drop lifts them.
    /// </summary>
    private static Canvas Easy(int shadesDrop, int nod) => Stage
        .With(Face("smirk", Skin).With(Small("shades"), down: shadesDrop - 2), -2, nod - 3)
        .With(Typefaces.Heading.Write("EZ", White).Banded(White, Lime, Green).Edged(Ink, corners: true), 7, 10);

    private static Canvas GoodGame(int firstHop, int secondHop)
    {
        // The letter is narrowed before it is raised and inked, so the cut does not go through its
        // outline.
        static Canvas Letter(Ramp corner) => Typefaces.Heading.Write("G", White).Enlarged().Narrowed()
            .Banded(corner.Light, corner.Mid, corner.Mid).Raised(2, corner.Dark).Inked();
        return Stage.With(Letter(Blues), 8, secondHop + 1).With(Letter(Reds), -8, firstHop + 1);
    }

    /// <summary>Takes out two columns, so that two letters fit side by side.</summary>
    private static Canvas Narrowed(this Canvas letter) =>
        Canvas.Generate(letter.Width - 2, letter.Height, (x, y) => letter[x < letter.Width / 2 + 2 ? x : x + 2, y]);

    private static Canvas ThumbsUp(int dip, string? shine = null)
    {
        var frame = Stage.With(Small("thumb").Edged(Bark), down: dip + 1);
        return shine is null ? frame : frame.With(Trim[shine].Recoloured(_ => Orange), 8, dip - 9);
    }

    private static Canvas Heart(int width)
    {
        // For a width of 26 the lobes are 14 wide and overlap by 2 columns, and the height is 23.
        // Lobes and point are joined before modelling, so they are shaded as one shape.
        int lobe = width / 2 + 1, height = width - 3;
        double middle = width / 2.0, shoulder = lobe * 0.75;
        var point = Polygon(Red, (1.2, shoulder), (middle, lobe / 2.0), (width - 1.2, shoulder), (middle, height));
        var shape = new Canvas(width, height).WithBothEnds(Disc(lobe, Red), 0, 0).Blit(point, 0, 0);
        return Stage.With(shape.Modelled(Reds, depth: 3).Ellipse(4, 4, 5, 4, White), down: 1);
    }

    /// <summary>
    /// The drops use the size of the bob without its sign, so they go down whether the face rises
    /// or sinks: bobs of -1 and 1 both give 13.
    /// </summary>
    private static Canvas Laugh(string expression, int bob) =>
        Stage.With(Face(expression, Skin), down: bob).WithBothEnds(Small("drop").Edged(Navy), 0, 11 + 2 * Math.Abs(bob));
}
