/*
 * Builds the shop and the small popups around it: the contents of a pack, the wait for a purchase
 * and the request to sign in. Shop shows its three categories on one horizontal recycler and gives
 * it two kinds of card, ProductCard and CoinCard, both laid out by Card. Each method builds its
 * tree first, catching the parts in out variables, and then attaches the view class that works
 * with them.
 */
using XQ.Enums;
using XQ.Popups;
using XQ.UserInterface;
using static XQ.Scenes.EconomyKit;

namespace XQ.Scenes;

public static class ShopPopups
{
    /// <summary>
    /// The tabs are built inside the tree and paired with their categories only afterwards, in the
    /// initialiser, where gloves, coins and specials are already assigned. The notice that the shop
    /// is unavailable is a child of the recycler, so it lies over the shelf and needs no room of
    /// its own.
    /// </summary>
    public static MyShopPopup Shop() =>
        Popup("shop", 620,
            Tabbed(
                [
                    Tab("currency_gloves", out var gloves, "glove"),
                    Tab("currency_coins", out var coins, "coin"),
                    Tab("shop_specials", out var specials, "star"),
                ],
                Recycler(out var shelf, new MyShopPopupRecyclerView { ScrollOrientation = Axis.Horizontal })
                    .Sized(height: 232).With(Unavailable().As(out var unavailable)))
            .With(Wallet(out var bars)))
        .Add(new MyShopPopup
        {
            Tabs =
            [
                new(EMyIAPCategory.HardCurrency, gloves),
                new(EMyIAPCategory.SoftCurrencyNoIAP, coins),
                new(EMyIAPCategory.Other, specials),
            ],
            RecyclerView = shelf,
            ItemTemplate = new(ProductCard),
            CoinOfferTemplate = new(CoinCard),
            ShopUnavailableContainer = unavailable,
            CurrencyBars = bars,
        });

    /// <summary>
    /// The row of contents starts empty. The view gets it together with the PackItem template, so
    /// the number of things in a pack is not fixed here.
    /// </summary>
    public static MyPackInfoPopup PackInfo() =>
        Popup(out var title, 420,
            Row(
                Showcase(Picture(out var picture).Zoomed(2)).Sized(194, 124),
                Text(out var body).Heading().Left().Growing()).Spaced(14),
            Row().Spaced(4).As(out var contents),
            Buttons(MainButton("buy", out var buy).Sized(160)))
        .Add(new MyPackInfoPopup
        {
            TitleText = title,
            PackBodyText = body,
            PackImage = picture,
            ItemTemplate = new(PackItem),
            PackInfoContentTransform = contents,
            PurchaseButton = buy,
        });

    public static MyWaitingForPurchasePopup Waiting() =>
        Popup("please_wait", 260, Row(Spinner().Zoomed(2), Text("waiting_for_purchase")).Spaced(10).Padded(0, 12))
            .Add(new MyWaitingForPurchasePopup());

    public static MySignInForShopPopup SignIn() =>
        Popup("sign_in_for_shop", 340,
            Row(Showcase(Icon("cloud").Zoomed(4)).Sized(84, 84), Text("sign_in_for_shop_info").Left().Growing()).Spaced(12),
            Well(Toggle(out var toggle)))
        .Add(new MySignInForShopPopup { SocialLoginToggle = toggle });

    private static UiRect Unavailable() =>
        Column(Picture("ui/menu_shop").Zoomed(4), Text("shop_unavailable").Heading(), Text("shop_unavailable_info").Faded())
            .Stretched(new(60, 0));

    /// <summary>
    /// The price band and the "owned" plate are both part of the card's foot, and the view gets
    /// each as a container of its own, so that it can show one without the other. The same goes for
    /// the sale badge, whose text is handed over separately.
    /// </summary>
    private static MyShopSelectorItem ProductCard() =>
        Card(out var title, out var picture, out var button,
            PriceBand(StruckOut(Text(out var original)), Text(out var price).Heading()).As(out var band),
            Plate(Picture("ui/lock_locked"), Text("owned").Heading().Tinted(Colors.Gold)).Sized(height: 30).As(out var owned))
        .With(Starburst(out var discount).At(Anchors.TopRight, -4, -26).As(out var sale))
        .Add(new MyShopSelectorItem
        {
            Button = button,
            SelectorImage = picture,
            Title = title,
            AlreadyPurchasedText = owned,
            PriceContainer = band,
            PriceText = price,
            DiscountedPriceOriginalPrice = original,
            SaleBadge = sale,
            SaleBadgeText = discount,
        });

    private static MyShopCoinsSelectorItem CoinCard() =>
        Card(out var title, out var picture, out var button, PriceBand(Picture("ui/glove"), Text(out var price).Heading()))
            .Add(new MyShopCoinsSelectorItem { Button = button, SelectorImage = picture, Title = title, PriceText = price });

    /// <summary>
    /// Lays out what both kinds of card share: the title, a showcase that takes the spare height,
    /// and the caller's foot below. The whole card is the button, so the foot should hold nothing
    /// clickable of its own.
    /// </summary>
    private static UiRect Card(out MyXQText title, out Image picture, out MyXQButton button, params IEnumerable<SceneObject> foot)
    {
        var card = Column(
            Text(out title).Heading().Sized(height: 32),
            Showcase(Picture(out picture).Zoomed(2)).Growing())
            .With(foot).Spaced(4).Padded(6).On("ui/tile").Sized(132).Clickable(out button);

        // The shop chooses the sound, by what the click leads to.
        button.ClickedAudioClip = EMyAudioClip.None;
        // The sound could only be set after the chain above, since Clickable, its last call, is
        // what assigns button.
        return card;
    }

    /// <summary>Looks like a button, though the whole card takes the click.</summary>
    private static UiRect PriceBand(params IEnumerable<SceneObject> content) =>
        Row(content).Spaced(8).Padded(new Insets(0, 0, 0, 2)).On("ui/button_green").Sized(height: 30);

    private static UiRect StruckOut(UiRect text)
    {
        // The line is anchored from the left edge to the right edge of the text, so it follows the
        // length of the price. The margin of -2 lets it stick out at both ends: a price 40 wide
        // gets a line of 44.
        var stroke = Group().Sized(height: 1).With(new Image { Sprite = Sprite.Solid, Color = Colors.Coral });
        (stroke.AnchorMin, stroke.AnchorMax, stroke.Margin) = (Anchors.Left, Anchors.Right, new(-2, 0));
        return text.Heading().Tinted(Colors.Night).Change<Label>(label => label.Shadow = null).With(stroke);
    }

    private static MyPackInfoItem PackItem() =>
        Column(Picture(out var icon).Zoomed(2).Sized(height: 64), Text(out var name).Accented().OneLine())
            .Spaced(1).Padded(6).On("ui/tile").Sized(95).Add(new MyPackInfoItem { Icon = icon, AmountText = name });
}
