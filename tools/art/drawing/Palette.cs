/*
 * Names the colours, groups them into four-tone ramps for materials, and tells which colour lies
 * one step darker or lighter. The steps come from Runs, which Steps turns into two dictionaries
 * when the type is initialised; Darker and Lighter then only look a colour up. Static fields are
 * initialised from top to bottom, so the colours must stay above the ramps, and Runs above both
 * dictionaries. A new colour has no step in either direction until it is put in a run.
 */
namespace XQ.Art.Drawing;

/// <summary>The game's colours. Every ramp shifts its hue: shadows towards purple, lights towards yellow.</summary>
public static class Palette
{
    public static readonly Colour Ink = Colour.FromRgb(0x1a1028);
    public static readonly Colour Night = Colour.FromRgb(0x2a1b45);
    public static readonly Colour Plum = Colour.FromRgb(0x3f2a66);
    public static readonly Colour Violet = Colour.FromRgb(0x5e3f94);
    public static readonly Colour Lilac = Colour.FromRgb(0x8d68c9);
    public static readonly Colour Mauve = Colour.FromRgb(0xc3a1ec);

    public static readonly Colour Charcoal = Colour.FromRgb(0x35334d);
    public static readonly Colour Slate = Colour.FromRgb(0x565878);
    public static readonly Colour Steel = Colour.FromRgb(0x8489a8);
    public static readonly Colour Silver = Colour.FromRgb(0xb9bfd4);
    public static readonly Colour Mist = Colour.FromRgb(0xe2e4ee);
    public static readonly Colour White = Colour.FromRgb(0xfffdf5);

    public static readonly Colour Maroon = Colour.FromRgb(0x5c1638);
    public static readonly Colour Crimson = Colour.FromRgb(0xa3213f);
    public static readonly Colour Red = Colour.FromRgb(0xe03c3c);
    public static readonly Colour Coral = Colour.FromRgb(0xff7a5c);

    public static readonly Colour Rust = Colour.FromRgb(0xb04a22);
    public static readonly Colour Orange = Colour.FromRgb(0xec8425);
    public static readonly Colour Gold = Colour.FromRgb(0xfdbf36);
    public static readonly Colour Yellow = Colour.FromRgb(0xffe873);
    public static readonly Colour Cream = Colour.FromRgb(0xfff3c4);

    public static readonly Colour Navy = Colour.FromRgb(0x1c2766);
    public static readonly Colour Cobalt = Colour.FromRgb(0x2749ad);
    public static readonly Colour Blue = Colour.FromRgb(0x3880e6);
    public static readonly Colour Sky = Colour.FromRgb(0x6cc0f7);
    public static readonly Colour Ice = Colour.FromRgb(0xbdeeff);

    public static readonly Colour Pine = Colour.FromRgb(0x14403f);
    public static readonly Colour Forest = Colour.FromRgb(0x1f7048);
    public static readonly Colour Green = Colour.FromRgb(0x3fab4a);
    public static readonly Colour Lime = Colour.FromRgb(0x9bdc55);
    public static readonly Colour Teal = Colour.FromRgb(0x1a8590);
    public static readonly Colour Aqua = Colour.FromRgb(0x40d0bc);

    public static readonly Colour Berry = Colour.FromRgb(0x86246e);
    public static readonly Colour Magenta = Colour.FromRgb(0xd04394);
    public static readonly Colour Pink = Colour.FromRgb(0xff8fba);

    public static readonly Colour Bark = Colour.FromRgb(0x3b2030);
    public static readonly Colour Brown = Colour.FromRgb(0x64382f);
    public static readonly Colour Oak = Colour.FromRgb(0x965a33);
    public static readonly Colour Tan = Colour.FromRgb(0xc68a4c);
    public static readonly Colour Sand = Colour.FromRgb(0xe6bc7d);

    public static readonly Colour Espresso = Colour.FromRgb(0x522b2c);
    public static readonly Colour Cocoa = Colour.FromRgb(0x7d4636);
    public static readonly Colour Caramel = Colour.FromRgb(0xad6b46);
    public static readonly Colour Honey = Colour.FromRgb(0xd99560);
    public static readonly Colour Rose = Colour.FromRgb(0xd9806e);
    public static readonly Colour Peach = Colour.FromRgb(0xf5b58a);
    public static readonly Colour Blush = Colour.FromRgb(0xffdcb8);

    /// <summary>What a figure casts on any floor.</summary>
    public static readonly Colour Shadow = Ink.WithAlpha(88);

    /// <summary>
    /// The arguments are outline, dark, mid and light. A ramp may skip tones that a run has: the
    /// dark tone here is Violet and the outline Night, but Darker(Violet) gives Plum, so a step
    /// down can leave the ramp.
    /// </summary>
    public static readonly Ramp Purples = new(Night, Violet, Lilac, Mauve);
    public static readonly Ramp Blacks = new(Ink, Night, Charcoal, Slate);
    public static readonly Ramp Greys = new(Charcoal, Slate, Steel, Silver);
    public static readonly Ramp Whites = new(Charcoal, Silver, Mist, White);
    public static readonly Ramp Reds = new(Maroon, Crimson, Red, Coral);
    public static readonly Ramp Oranges = new(Maroon, Rust, Orange, Gold);
    public static readonly Ramp Golds = new(Brown, Orange, Gold, Yellow);
    public static readonly Ramp Blues = new(Navy, Cobalt, Blue, Sky);
    public static readonly Ramp Greens = new(Pine, Forest, Green, Lime);
    public static readonly Ramp Teals = new(Pine, Teal, Aqua, Ice);
    public static readonly Ramp Pinks = new(Maroon, Berry, Magenta, Pink);
    public static readonly Ramp Browns = new(Bark, Brown, Oak, Tan);
    public static readonly Ramp FairSkin = new(Espresso, Rose, Peach, Blush);
    /// <summary>
    /// The skin ramps overlap: Caramel is the dark tone here, the mid tone of BrownSkin and the
    /// light tone of DarkSkin, so changing that one colour changes three skins.
    /// </summary>
    public static readonly Ramp TanSkin = new(Espresso, Caramel, Honey, Peach);
    public static readonly Ramp BrownSkin = new(Bark, Cocoa, Caramel, Honey);
    public static readonly Ramp DarkSkin = new(Ink, Espresso, Cocoa, Caramel);

    // Dark to light. A colour that is in several runs takes its neighbours from the first.
    private static readonly Colour[][] Runs =
    [
        [Ink, Night, Plum, Violet, Lilac, Mauve, Mist],
        [Night, Charcoal, Slate, Steel, Silver, Mist, White],
        [Night, Maroon, Crimson, Red, Coral, Peach],
        [Brown, Rust, Orange, Gold, Yellow, Cream, White],
        [Night, Navy, Cobalt, Blue, Sky, Ice, White],
        [Night, Pine, Forest, Green, Lime, Yellow],
        [Pine, Teal, Aqua, Ice],
        [Maroon, Berry, Magenta, Pink, Blush],
        [Ink, Bark, Brown, Oak, Tan, Sand, Cream],
        [Bark, Espresso, Cocoa, Caramel, Honey, Peach],
        [Cocoa, Rose, Peach, Blush, White],
    ];

    /// <summary>
    /// Skipping one colour before the zip pairs each with the one before it: Ink, Night, Plum gives
    /// Night to Ink and Plum to Night. The first colour of a run gets no pair from that run.
    /// </summary>
    private static readonly Dictionary<Colour, Colour> DarkerSteps = Steps(run => run.Skip(1).Zip(run));
    /// <summary>
    /// Precedence is worked out separately for this direction. Mist ends the first run, so it finds
    /// no lighter step there and takes White from the second, while its darker step is Mauve from
    /// the first.
    /// </summary>
    private static readonly Dictionary<Colour, Colour> LighterSteps = Steps(run => run.Zip(run.Skip(1)));

    /// <summary>One step down the colour's ramp, which shades a picture without leaving the palette.</summary>
    public static Colour Darker(Colour colour) => DarkerSteps.GetValueOrDefault(colour, colour);

    /// <summary>
    /// Of the colours in the runs only White comes back unchanged, as only Ink does from Darker.
    /// The two methods do not always undo each other: Silver lightens to Mist, but Mist darkens to
    /// Mauve.
    /// </summary>
    public static Colour Lighter(Colour colour) => LighterSteps.GetValueOrDefault(colour, colour);

    /// <summary>
    /// A colour in several runs yields several pairs, and ToDictionary throws on a repeated key, so
    /// DistinctBy must come before it. It keeps the pair met first, which makes the order of Runs
    /// matter: Night lightens to Plum, not to Charcoal, Maroon, Navy or Pine.
    /// </summary>
    private static Dictionary<Colour, Colour> Steps(Func<Colour[], IEnumerable<(Colour From, Colour To)>> pairs) =>
        Runs.SelectMany(pairs).DistinctBy(step => step.From).ToDictionary();
}
