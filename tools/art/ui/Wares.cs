using XQ.Art.Fonts;
using static XQ.Art.Drawing.Palette;
using static XQ.Art.Ui.Drawings;
using static XQ.Art.Ui.Shapes;

namespace XQ.Art.Ui;

/// <summary>What the shop sells and the rewards give. A bigger pack always looks like more.</summary>
public static class Wares
{
    private const int Width = 64, Height = 56;

    private static readonly Canvas Glove = Props["glove"].Inked();
    private static readonly Canvas SmallGlove = Tokens["glove"].Inked();
    private static readonly Canvas SmallCoin = Tokens["coin"].Inked();
    private static readonly Canvas Coin = Disc(22, Gold).Bevelled(Yellow, Orange)
        .With(Disc(18, Gold).Bevelled(Rust, Yellow).With(Props["star"].Raised(1, Orange)))
        .Raised(2, Rust).Inked();

    public static void AddTo(Atlas atlas)
    {
        atlas.Add("coin_large", Coin);
        atlas.Add("glove_large", Glove.Boxed(Coin.Width, Coin.Height));
        foreach (var (index, pack) in CoinPacks().Index()) atlas.Add($"shop_coins_{index + 1}", pack);
        foreach (var (index, pack) in GlovePacks().Index()) atlas.Add($"shop_gloves_{index + 1}", pack);
        atlas.Add("shop_gloves_xxl", GoldenHoard());
        atlas.Add("shop_starter_pack", StarterPack());
        atlas.Add("shop_no_ads", Display((Television(Typefaces.Heading.Write("AD", Navy)), -4, 0), (Disc(26, White).With(Ban(24)), 17, -2)));
        atlas.Add("shop_video", Display((Television(Polygon(White, (0, 0), (12, 7), (0, 14)).Edged(Cobalt)), -3, 0), (Coin, 18, -2)));
        atlas.Add("no_ads", Disc(24, White).With(Typefaces.Heading.Write("AD", Navy)).Padded(2).With(Ban(26)));

        atlas.Add("sale_badge", Star(32, 12, 0.8, Red).Bevelled(Coral, Crimson).Edged(Yellow).Inked());
        atlas.Add("sale_ribbon", Panels.Ribbon(44, height: 15), border: [14, 5, 14, 7]);
        atlas.Add("reward_sunburst", Rays(160, Gold.WithAlpha(210)));
    }

    /// <summary>Twelve spokes of light that thin out in steps towards their ends.</summary>
    public static Canvas Rays(int size, Colour colour) => Disc(size, colour).Repainted((x, y) =>
    {
        const int Steps = 7;
        double across = x + 0.5 - size / 2.0, down = y + 0.5 - size / 2.0;
        var lit = (int)Math.Floor(double.Atan2Pi(down, across) * 12 + 24.5) % 2 == 0;
        var nearness = Math.Ceiling(Steps * (1 - double.Hypot(across, down) * 2 / size)) / Steps;
        return colour.WithAlpha((int)(colour.A * (lit ? nearness : nearness * nearness * nearness * 0.6)));
    });

    private static Canvas[] CoinPacks() =>
    [
        Display((Stack(4), -10, 3), (Coin, 6, -1)),
        Display((Stack(11), -3, 6), (Stack(6), -17, 2), (Stack(8), 13, 4), (Stack(2), 20, -1), (Coin, 0, -2)),
        Display((Sack(), -3, 1), (Stack(4), 20, 0), (Stack(1), -21, -1), (SmallCoin, 10, -2)),
        Display((Chest(Browns, Heap(SmallCoin)), 0, 1), (Stack(3), -23, -2), (SmallCoin, 23, -2)),
    ];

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

    private static Canvas StarterPack()
    {
        var box = new Canvas(38, 22).Fill(Teal).Bevelled(Aqua, Pine).Rect(0, 0, 38, 2, Pine).With(Band(22)).Inked();
        var lid = Rounded(42, 7, 1, Aqua).Bevelled(Ice, Teal).With(Band(7)).Inked();
        return Display((Coin, -10, 22), (Glove, 10, 24), (box, 0, 0), (lid, 0, 19), (SmallCoin, 22, -2), (SmallGlove, -22, -2));

        static Canvas Band(int height) => new Canvas(8, height).Fill(Gold).Rect(0, 0, 1, height, Yellow).Rect(7, 0, 1, height, Orange);
    }

    /// <summary>Sets things on a patch of shadow, back to front, each so far right of the middle and above the ground.</summary>
    private static Canvas Display(params (Canvas Thing, int Right, int Up)[] things)
    {
        const int Ground = Height - 5;
        var scene = new Canvas(Width, Height);
        foreach (var (thing, right, up) in things)
            scene.Blit(thing, (Width - thing.Width) / 2 + right, Ground - up - thing.Height);

        var drawn = scene.DrawnArea();
        return new Canvas(Width, Height).Ellipse(drawn.X - 1, Ground - 7, drawn.Width + 2, 11, Shadow).Blit(scene, 0, 0)
            .Blit(Trim["sparkle"], drawn.Right - 7, drawn.Y).Blit(Trim["glint"], drawn.X, drawn.Y + 5)
            .Trimmed().Boxed(Width, Height);
    }

    private static Canvas Stack(int coins)
    {
        var coin = Props["flat_coin"];
        var stack = new Canvas(coin.Width + 1, coin.Height + 3 * (coins - 1));
        for (var level = coins - 1; level >= 0; level--) stack.Blit(coin.Raised(1, Rust), level % 3 / 2, 3 * level);
        return stack.Inked();
    }

    private static Canvas Heap(Canvas piece)
    {
        (int X, int Y)[] places = [(15, 0), (6, 4), (23, 3), (0, 9), (30, 9), (10, 9), (20, 10)];
        var heap = new Canvas(44, 22);
        foreach (var (x, y) in places) heap.Blit(piece, x, y);
        return heap;
    }

    private static Canvas Sack()
    {
        var cloth = new Ramp(Ink, Oak, Tan, Sand);
        var body = new Canvas(36, 32).Ellipse(0, 6, 36, 26, Tan).Ellipse(8, 0, 20, 20, Tan).Blit(Rounded(32, 10, 4, Tan), 2, 22);
        var mouth = Polygon(Tan, (0, 1), (5, 0), (8, 2), (12, 0), (16, 2), (22, 0), (16, 10), (6, 10));
        return new Canvas(38, 43).Blit(mouth.Modelled(cloth), 7, 0)
            .Blit(body.Modelled(cloth, depth: 4).With(Props["star"].Recoloured(_ => Brown).Raised(1, Sand), down: 3), 0, 9)
            .Blit(Rounded(16, 3, 1, Red).Bevelled(Coral, Crimson).Inked(), 10, 8);
    }

    private static Canvas SportsBag()
    {
        var strap = new Canvas(3, 22).Fill(Mist).Bevelled(White, Silver);
        return Rounded(52, 22, 7, Blue).Modelled(Blues with { Outline = Ink }, depth: 3)
            .Rect(7, 1, 40, 2, Navy).WithBothEnds(strap, 11, 1).With(Props["star"].Raised(1, Navy), down: 1);
    }

    private static Canvas Chest(Ramp wood, Canvas contents)
    {
        var lid = Rounded(42, 22, 6, wood.Outline).Edged(wood.Dark).Edged(Gold).Bevelled(Yellow, Orange).Inked();
        var hoop = new Canvas(5, 20).Fill(Gold).Bevelled(Yellow, Orange).Dot(2, 7, Rust).Dot(2, 15, Rust);
        var box = new Canvas(48, 20).Fill(wood.Mid).Banded(wood.Light, wood.Mid, wood.Mid, wood.Dark)
            .Rect(0, 9, 48, 1, wood.Outline).Rect(0, 14, 48, 1, wood.Outline)
            .WithBothEnds(hoop, 0, 0).Blit(new Canvas(48, 4).Fill(Gold).Bevelled(Cream, Rust), 0, 0)
            .With(Rounded(8, 9, 2, Gold).Bevelled(Yellow, Orange).Rect(3, 3, 2, 4, Bark).Inked(), down: -3);
        return new Canvas(50, 48).Blit(lid, 1, 0).Blit(contents, 3, 7).Blit(box.Inked(), 0, 26);
    }

    private static Canvas Television(Canvas programme)
    {
        var screen = Rounded(30, 22, 4, Sky).Banded(Ice, Sky, Sky, Sky).With(programme).Inked();
        var set = Rounded(46, 32, 3, Steel).Bevelled(Silver, Slate).Blit(screen, 3, 4)
            .Ellipse(38, 6, 5, 5, Gold).Ellipse(38, 13, 5, 5, Charcoal).Rect(38, 22, 5, 1, Charcoal).Rect(38, 25, 5, 1, Charcoal);
        var aerial = new Canvas(10, 9).Line(1, 1, 8, 8, Silver).Rect(0, 0, 2, 2, Coral);
        return new Canvas(46, 44).WithBothEnds(aerial, 13, 0).WithBothEnds(new Canvas(6, 3).Fill(Slate), 6, 41).Blit(set, 0, 9).Inked();
    }

    private static Canvas Ban(int size)
    {
        var ring = Ring(size, size, 3, Red);
        return Disc(size, Red).Repainted((x, y) => x - y is 0 or 1 ? Red : ring[x, y]).Bevelled(Coral, Crimson).Inked();
    }
}
