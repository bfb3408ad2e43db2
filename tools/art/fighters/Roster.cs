/*
 * Lists the fighters that FighterArt bakes. Each entry of All calls a method for its kind of
 * fighter, which fixes the grids, build and cuts and takes the colours that vary. What such a
 * method does not set keeps the default of Fighter or Wardrobe. Names end up in atlas and file
 * names, so they must be unique.
 */
using static XQ.Art.Drawing.Palette;

namespace XQ.Art.Fighters;

/// <summary>The fighter templates, named after the game's ids. Of a pair, home is red and the guest blue.</summary>
public static class Roster
{
    /// <summary>
    /// These ramps must stay above All, whose initialiser reads them. Ramp is a struct, so if All
    /// came first, it would silently get default ramps instead of failing.
    /// </summary>
    private static readonly Ramp Blond = new(Espresso, Orange, Gold, Yellow);
    private static readonly Ramp Gilt = new(Brown, Orange, Gold, Cream);
    private static readonly Ramp DarkCloth = new(Ink, Charcoal, Slate, Steel);
    private static readonly Ramp Wine = new(Ink, Maroon, Crimson, Red);
    private static readonly Ramp Midnight = new(Ink, Navy, Cobalt, Blue);

    public static IReadOnlyList<Fighter> All { get; } =
    [
        Rookie("default_player_home", Reds, trunks: Wine, hair: Browns),
        Rookie("default_player_guest", Blues, trunks: Midnight, hair: Blond),
        Heavyweight("dark_player_home", Reds),
        Heavyweight("dark_player_guest", Blues),
        Contender("default_female_home", Reds, hair: Blond),
        Contender("default_female_guest", Blues, hair: Oranges),
        Champion("gold_player"),
        Executive("suit_character_home", Reds, DarkCloth),
        Executive("suit_character_guest", Blues, Whites),
        Silat("pencak_silat_white", Whites, cloth: Greens, gloves: Greens),
        Silat("pencak_silat_red", Reds, cloth: Blacks, gloves: Golds),
        Silat("pencak_silat_gold", Golds, cloth: Purples, gloves: Purples),
        Karateka("karate_student", "bowl", new() { Trim = Oranges, Gloves = Oranges }),
        Karateka("karate_master", "sage", new() { Skin = TanSkin, Hair = Whites, Top = Blacks, Legwear = Blacks, Trim = Reds }),
        Jogger("blue_tracksuit"),
        Monk("kung_fu_fighter"),
    ];

    /// <summary>
    /// Dresses gloves, trim and boots in the team's ramp. Callers override single parts using with,
    /// so a team colour shows only on the parts they leave alone.
    /// </summary>
    private static Wardrobe Kit(Ramp team) => new() { Gloves = team, Trim = team, Boots = team };

    /// <summary>
    /// Does not start from Kit, because only the gloves carry the team's colour; the boots are dark
    /// for both sides and the trim keeps its default.
    /// </summary>
    private static Fighter Rookie(string name, Ramp team, Ramp trunks, Ramp hair) =>
        new(name, "quiff", "athlete", new() { Hair = hair, Gloves = team, Legwear = trunks, Boots = DarkCloth });

    private static Fighter Heavyweight(string name, Ramp team) =>
        new(name, "flat_top", "heavyweight", Kit(team) with { Skin = BrownSkin })
        {
            Build = Build.Heavy,
        };

    private static Fighter Contender(string name, Ramp team, Ramp hair) =>
        new(name, "ponytail", "sports_top", Kit(team) with { Hair = hair, Top = team, Legwear = DarkCloth })
        {
            Build = Build.Slim,
            Faces = "keen",
            Trousers = Cut.Shorts,
        };

    /// <summary>
    /// The skin itself is a gold ramp. Wine replaces the trim that Kit made purple, which leaves
    /// purple on the gloves and boots.
    /// </summary>
    private static Fighter Champion(string name) =>
        new(name, "mohawk", "champion", Kit(Purples) with { Skin = Gilt, Hair = Whites, Trim = Wine })
        {
            Build = Build.Heavy,
        };

    /// <summary>
    /// Jacket and trousers share one ramp, and Browns replaces the team's boots, so the team is
    /// told by gloves and trim alone.
    /// </summary>
    private static Fighter Executive(string name, Ramp team, Ramp suit) =>
        new(name, "slick", "suit", Kit(team) with { Top = suit, Legwear = suit, Boots = Browns })
        {
            Feet = "shoes",
            Sleeves = Cut.Fitted,
            Trousers = Cut.Fitted,
        };

    /// <summary>
    /// Being asymmetric selects the other list in Clips, with frames for every facing, and leaves
    /// the mirrored head offsets out of the JSON. The suit colours both top and legs.
    /// </summary>
    private static Fighter Silat(string name, Ramp suit, Ramp cloth, Ramp gloves) =>
        new(name, "head_cloth", "sarong", new() { Skin = TanSkin, Gloves = gloves, Top = suit, Legwear = suit, Trim = cloth })
        {
            SheetType = SheetType.Asymmetric,
            Build = Build.Slim,
            Feet = "bare_feet",
            Sleeves = Cut.Loose,
            Trousers = Cut.Loose,
        };

    /// <summary>
    /// Takes a whole wardrobe, as the two karate fighters differ in more than a ramp or two: the
    /// student sets only trim and gloves, the master also skin, hair, top and legs.
    /// </summary>
    private static Fighter Karateka(string name, string hair, Wardrobe wardrobe) => new(name, hair, "gi", wardrobe)
    {
        SheetType = SheetType.Asymmetric,
        Feet = "bare_feet",
        Sleeves = Cut.Loose with { Length = 0.6f },
        Trousers = Cut.Loose,
    };

    /// <summary>
    /// Sets no SheetType, and so is symmetric, since Symmetric is the first value of the enum and
    /// therefore its default. Reordering the enum would change this fighter and the others that
    /// leave it out.
    /// </summary>
    private static Fighter Jogger(string name) =>
        new(name, "mullet", "tracksuit", new() { Hair = Browns, Gloves = Golds, Top = Blues, Legwear = Blues, Boots = Whites })
        {
            Feet = "shoes",
            Sleeves = Cut.Striped,
            Trousers = Cut.Striped,
        };

    private static Fighter Monk(string name) =>
        new(name, "queue", "robe", new() { Skin = TanSkin, Gloves = Teals, Top = Oranges, Legwear = Oranges, Trim = Wine })
        {
            SheetType = SheetType.Asymmetric,
            Feet = "shoes",
            Trousers = new Cut(0.75f, 1.3f),
        };
}
