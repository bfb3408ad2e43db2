using XQ.Enums;
using XQ.UserInterface;

namespace XQ.Scenes;

/// <summary>What the screens of rewards, shop and collection have in common.</summary>
public static class EconomyKit
{
    /// <summary>A balance on the HUD, with a button that leads to the shop. Each is a region of its own.</summary>
    public static UiRect CurrencyBar(
        EMyCurrencyType currency, EMyHUDRegion region, EMyHUDRegion addRegion, out MyHUDCurrencyBar bar) =>
        Group(
            Balance(currency, out var amount).Sized(76, 24).At(Anchors.Left).InRegion(region),
            IconButton("plus", out var add).Green().At(Anchors.Right).Named($"Add{currency}").InRegion(addRegion))
        .Sized(98, 24).With(out bar, new MyHUDCurrencyBar { ShowCurrency = currency, CurrencyValue = amount, AddButton = add });

    /// <summary>Both balances, at the end of a strip of tabs, for a popup that covers the HUD and asks for money.</summary>
    public static UiRect Wallet(out MyHUDCurrencyBar[] bars)
    {
        bars = [Bar(EMyCurrencyType.Coins), Bar(EMyCurrencyType.BoxingGloves)];
        return Row(bars.Select(bar => bar.Owner)).Spaced(3).At(Anchors.TopRight, 0, 2);

        static MyHUDCurrencyBar Bar(EMyCurrencyType currency) => Balance(currency, out var amount).Sized(70)
            .Add(new MyHUDCurrencyBar { ShowCurrency = currency, CurrencyValue = amount });
    }

    public static UiRect PriceTag(out MyPriceTag tag) => Row(Picture(out var icon), Text(out var price)).Spaced(3).Named("Price")
        .With(out tag, new MyPriceTag { CurrencyIcon = icon, PriceText = price });

    public static UiRect UnlockButton(out MyXQButton button, out MyPriceTag price) =>
        ButtonOf(out button, Text("unlock").Heading().OneLine(), PriceTag(out price).Heading().Padded(new Insets(4, 0, 0, 0)))
            .Green().Sized(170, 30).Named("unlock");

    /// <summary>A dark window with rays of light wheeling in it, behind what is on offer.</summary>
    public static UiRect Showcase(params IEnumerable<SceneObject> content)
    {
        var rays = Group(Animation("showcases/sunburst", 0.08f).Zoomed(2)).Stretched(new(3));
        rays.Masks = true;
        return Group(rays).With(content).On("ui/well");
    }

    /// <summary>A red star with a word on it.</summary>
    public static UiRect Starburst(out MyXQText text) =>
        Picture("ui/sale_badge").Zoomed(2).With(Text(out text).Heading().OneLine().Outlined());

    private static UiRect Balance(EMyCurrencyType currency, out MyXQText amount) =>
        Plate(Icon(currency == EMyCurrencyType.Coins ? "coin" : "glove"), Text(out amount).OneLine().Growing())
            .Named($"{currency}Bar");
}
