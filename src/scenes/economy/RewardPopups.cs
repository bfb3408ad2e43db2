/*
 * Builds the popup that hands over a reward and the one that tells the player a currency is short.
 * Both are bare trees of UI parts whose texts, pictures and buttons are passed to a view class;
 * the reward items are made from a template and go into an empty row.
 */
using XQ.Popups;
using XQ.View;
using static XQ.Scenes.EconomyKit;

namespace XQ.Scenes;

public static class RewardPopups
{
    /// <summary>The popup grows beyond this only for a pack of many things.</summary>
    private const float LeastWidth = 360;

    /// <summary>
    /// With no width given, the content decides it, and the empty group keeps it from falling below
    /// LeastWidth. Three items of 104 with gaps of 4 take 320 and still fit in 360; a fourth makes
    /// it 428 and widens the popup.
    /// </summary>
    public static MyReceiveRewardPopup Collect() =>
        Popup(out var title, width: null,
            Column(
                Showcase().Stretched(),
                Group().Sized(LeastWidth),
                Row().Spaced(4).Padded(8, 0).As(out var items),
                Starburst(out var times).At(Anchors.TopRight, -4, -4)
                    .With(out var badge, new MyMultiplierBadgeView { MultiplyText = times })).Spaced(0).Sized(height: 156),
            Buttons(
                Button("video", "double_with_video", out var video).Sized(160, 34),
                MainButton("collect", out var collect).Sized(160)))
        .Add(new MyReceiveRewardPopup
        {
            TitleText = title,
            DoubleRewardBadge = badge,
            DoubleWithVideoButton = video,
            CollectButton = collect,
            RewardItemTemplate = new(Item),
            RewardParent = items,
        });

    public static MyMissingCurrenciesPopup MissingCurrency() =>
        Popup("missing_currencies", 340,
            Row(Showcase(Picture(out var currency).Zoomed(2)).Sized(84, 84), Text(out var body).Left().Growing()).Spaced(12),
            Buttons(Button("not_now", out var decline).Purple(), Button("shop", "visit_shop", out var visit).Green().Sized(124)))
        .Add(new MyMissingCurrenciesPopup
        {
            BodyText = body,
            CurrencyImage = currency,
            VisitShopButton = visit,
            DeclineButton = decline,
        });

    private static MyRewardItem Item() =>
        Column(
            Picture(out var icon).Zoomed(3).Sized(height: 96),
            Text(out var amount).Heading().Outlined().Change<Label>(label => label.Alignment = Anchors.Top).Sized(height: 32))
        .Spaced(4).Sized(104).Nudged(0, -4).Add(new MyRewardItem { Icon = icon, AmountText = amount });
}
