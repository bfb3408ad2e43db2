/*
 * Draws the coins, gloves, packs and offers of the shop. The static canvases are drawn once and
 * reused in many scenes. Each pack is a list of things with offsets, which Display sets on the
 * ground, shadows and centres in a picture of one fixed size. Stack and Heap make the piles that
 * go into those lists.
 */
using XQ.Art.Fonts;
using static XQ.Art.Drawing.Palette;
using static XQ.Art.Ui.Containers;
using static XQ.Art.Ui.Drawings;
using static XQ.Art.Ui.Shapes;

namespace XQ.Art.Ui;

/// <summary>What the shop sells and the rewards give. A bigger pack always looks like more.</summary>
public static class Wares
{
    /// <summary>
    /// The size of each picture that Display returns.
    /// </summary>
    private const int Width = 64, Height = 56;

    private static readonly Canvas Glove = Props["glove"].Inked();
    private static readonly Canvas SmallGlove = Tokens["glove"].Inked();
    private static readonly Canvas SmallCoin = Tokens["coin"].Inked();
    /// <summary>
    /// The inner disc has its dark shade first, so it looks pressed into the coin.
    /// </summary>
    private static readonly Canvas Coin = Disc(22, Gold).Bevelled(Yellow, Orange)
        .With(Disc(18, Gold).Bevelled(Rust, Yellow).With(Props["star"].Raised(1, Orange)))
        .Raised(2, Rust).Inked();

    public static void AddTo(Atlas atlas)
    {
        atlas.Add("coin_large", Coin);
        // Boxed to the coin's size, so that the two can stand in for each other in a layout.
        atlas.Add("glove_large", Glove.Boxed(Coin.Width, Coin.Height));
        // Index counts from 0 and the names from 1, so a pack's place in its array decides its
        // name; reordering the array renames the pictures.
        foreach (var (index, pack) in CoinPacks().Index()) atlas.Add($"shop_coins_{index + 1}", pack);
        foreach (var (index, pack) in GlovePacks().Index()) atlas.Add($"shop_gloves_{index + 1}", pack);
        atlas.Add("shop_gloves_xxl", GoldenHoard());
        atlas.Add("shop_starter_pack", StarterPack());

        var advert = Typefaces.Heading.Write("AD", Navy);
        var play = Polygon(White, (0, 0), (12, 7), (0, 14)).Edged(Cobalt);
        atlas.Add("shop_no_ads", Display((Television(advert), -4, 0), (Ban(), 17, -2)));
        atlas.Add("shop_video", Display((Television(play), -3, 0), (Coin, 18, -2)));
        atlas.Add("no_ads", NoAds(advert));

        atlas.Add("sale_badge", Star(32, 12, 0.8, Red).Bevelled(Coral, Crimson).Edged(Yellow).Inked());
    }

    private static Canvas[] CoinPacks() =>
    [
        Display((Stack(4), -10, 3), (Coin, 6, -1)),
        Display((Stack(11), -3, 6), (Stack(6), -17, 2), (Stack(8), 13, 4), (Stack(2), 20, -1), (Coin, 0, -2)),
        Display((Sack(), -3, 1), (Stack(4), 20, 0), (Stack(1), -21, -1), (SmallCoin, 10, -2)),
        Display((Chest(Browns, Heap(SmallCoin)), 0, 1), (Stack(3), -23, -2), (SmallCoin, 23, -2)),
    ];

    /// <summary>
    /// Things listed first lie behind. In the fourth pack the gloves are raised 16 and 19 and come
    /// before the bag, so they stick out of its top.
    /// </summary>
    private static Canvas[] GlovePacks() =>
    [
        Display((Glove, -3, 1), (SmallGlove, 12, -1)),
        Display((Glove.FlippedX(), -10, 4), (Glove, 9, 0)),
        Display((Glove, 0, 15), (Glove.FlippedX(), -15, 1), (Glove, 15, 1), (SmallGlove, 0, -2)),
        Display((Glove.FlippedX(), -11, 16), (Glove, 10, 19), (SportsBag(), 0, 0), (SmallGlove, 23, -2)),
        Display((Chest(Blues, Heap(SmallGlove)), 0, 1), (Glove, 20, -2), (SmallGlove, -24, -2)),
    ];

    private static Canvas GoldenHoard() => Display(
        (Chest(Purples, Heap(SmallGlove)), 0, 1),
        (Glove.Recoloured(Reds, Golds).FlippedX(), -20, 8),
        (Glove.Recoloured(Reds, Golds), 20, 8),
        (Typefaces.Heading.Write("XXL", White).Banded(White, Yellow, Gold).Raised(1, Rust).Edged(Ink, corners: true), 0, -2));

    private static Canvas StarterPack() =>
        Display((Coin, -10, 22), (Glove, 10, 24), (GiftBox(), 0, 0), (SmallCoin, 22, -2), (SmallGlove, -22, -2));

    /// <summary>Sets things on a patch of shadow, back to front, each so far right of the middle and above the ground.</summary>
    private static Canvas Display(params (Canvas Thing, int Right, int Up)[] things)
    {
        const int Ground = Height - 5;
        // Blit draws into the canvas it is called on, as the dropped result below shows, so it
        // belongs on a new canvas and not on the shared Coin or Glove.
        var scene = new Canvas(Width, Height);
        foreach (var (thing, right, up) in things)
            scene.Blit(thing, (Width - thing.Width) / 2 + right, Ground - up - thing.Height);

        // Measured before the shadow exists, because shadow and sparkles take their places from
        // the things alone. The shadow then needs a second canvas to lie underneath.
        var drawn = scene.DrawnArea();
        return new Canvas(Width, Height).Ellipse(drawn.X - 1, Ground - 7, drawn.Width + 2, 11, Shadow).Blit(scene, 0, 0)
            .Blit(Trim["sparkle"], drawn.Right - 7, drawn.Y).Blit(Trim["glint"], drawn.X, drawn.Y + 5)
            .Trimmed().Boxed(Width, Height);
    }

    private static Canvas Stack(int coins)
    {
        var coin = Props["flat_coin"];
        var stack = new Canvas(coin.Width + 1, coin.Height + 3 * (coins - 1));
        // Runs from the lowest coin to the top one, so each overlaps the one below. Four coins
        // land at rows 9, 6, 3 and 0, and level % 3 / 2 moves every third level one pixel right,
        // here level 2. The count has to be at least 1.
        for (var level = coins - 1; level >= 0; level--) stack.Blit(coin.Raised(1, Rust), level % 3 / 2, 3 * level);
        return stack.Inked();
    }

    private static Canvas Heap(Canvas piece)
    {
        (int X, int Y)[] places = [(15, 0), (6, 4), (23, 3), (0, 9), (30, 9), (10, 9), (20, 10)];
        // The places run from the back of the heap to the front, so later pieces cover earlier
        // ones.
        var heap = new Canvas(44, 22);
        foreach (var (x, y) in places) heap.Blit(piece, x, y);
        return heap;
    }

    /// <summary>
    /// The stripe is the diagonal from top left to bottom right, three pixels wide in each row.
    /// </summary>
    private static Canvas Ban() => Disc(22, Red).Bevelled(Coral, Crimson)
        .With(Disc(16, White).Repainted((x, y) => Math.Abs(x - y) <= 1 ? Red : White)).Inked();

    private static Canvas NoAds(Canvas advert)
    {
        // With its outline the screen is 26 by 20, and the refusal, 14 by 14 at (14, 14), ends
        // exactly at the corner of the 28 by 28 canvas.
        var screen = Rounded(24, 18, 2, Steel).Bevelled(Silver, Slate).With(Rounded(20, 14, 1, Ice).With(advert)).Inked();
        var refusal = Disc(12, Red).Bevelled(Coral, Crimson).With(Trim["cross"].Cropped(new Area(1, 1, 6, 6))).Inked();
        return new Canvas(28, 28).Blit(screen, 0, 0).Blit(refusal, 14, 14);
    }
}
