/*
 * Lays out the HUD of the main menu and wires its controls into a MyMainMenuView. Build anchors
 * groups of controls to the screen, and the smaller builders return a rectangle while handing back
 * the buttons and texts inside it through out parameters. Those variables fill the view's
 * initializer at the end of the same expression, so a control must be built in an earlier argument
 * before the view can name it. Controls are tagged with HUD regions on the way, and MainMenuScene
 * passes the finished HUD on to RegionsOf.
 */
using XQ.Enums;
using XQ.UserInterface;
using XQ.View;
using static XQ.Enums.EMyHUDRegion;

namespace XQ.Scenes;

/// <summary>
/// On the left, the player's fighter and what dresses it; on the right, under the logo, the ways into the ring.
/// </summary>
internal static class MainMenuHud
{
    /// <summary>
    /// Offsets count rightwards and upwards from the anchor, so the margin turns negative at the
    /// top and right edges: (-8, -8) for the currency row, (8, 8) for the version text.
    /// </summary>
    private const float Margin = 8;
    /// <summary>
    /// Four collection tiles take 4 * 60 + 3 * 4 = 252, centred on -80, so they end at 46. The
    /// right column begins at 168 - 94 = 74. That leaves 28 between the two rows, and tiles of 68
    /// would make them touch.
    /// </summary>
    private const float TileWidth = 60;
    private const float TileHeight = 48;
    private const float TileGap = 4;

    /// <summary>From the middle of the screen to the middle of the logo and the buttons below it.</summary>
    private const float RightColumn = 168;

    /// <summary>
    /// As wide as the row of three menu tiles, 3 * 60 + 2 * 4 = 188, so that the play buttons line
    /// up with the tiles at the bottom.
    /// </summary>
    private const float RightColumnWidth = 3 * TileWidth + 2 * TileGap;

    /// <summary>
    /// The collection row is centred on the spotlight, converted from world units back to pixels,
    /// and so stays under the fighter if the light is moved. Friends shares the region of the
    /// leaderboards, so the two tiles are shown and hidden as one; likewise the challenge button
    /// goes with the play entry.
    /// </summary>
    public static UiRect Build(out MyMainMenuView view, out MyFriendRequestsExclamationBadge badge) => OnLayer(Layer.Hud,
            PlayerCard(out var profile, out var nickname, out var ratio).At(Anchors.TopLeft, Margin, -Margin),
            Row(
                EconomyKit.CurrencyBar(EMyCurrencyType.Coins, SoftCurrencyBar, SoftCurrencyAddButton, out var coins),
                EconomyKit.CurrencyBar(EMyCurrencyType.BoxingGloves, HardCurrencyBar, HardCurrencyAddButton, out var gloves),
                Slot(IconButton("settings", out var settings), SettingsButton, 24, 24))
            .At(Anchors.TopRight, -Margin, -Margin),

            Picture("ui/logo").At(Anchors.Top, RightColumn, -66),
            Column(
                PlayEntry(out var play),
                Button("challenge", "challenge_friend", out var challenge).InRegion(PlayNowButton))
            .Spaced(TileGap).Sized(RightColumnWidth).At(Anchors.Top, RightColumn, -222),

            Row(
                CollectionTile("fighters", FighterButton, out var fighters),
                CollectionTile("hats", HatsButton, out var hats),
                CollectionTile("arenas", ArenaButton, out var arenas),
                CollectionTile("emotes", EmotesCustomizeButton, out var emotes))
            .Spaced(TileGap).At(Anchors.Bottom, MainMenuScene.Spotlight.X * Sprite.PixelsPerUnit, Margin),
            Row(
                MenuTile("shop", ShopButton, out var shop),
                MenuTile("leaderboard", LeaderboardsButton, out var leaderboards),
                MenuTile("friends", LeaderboardsButton, out var friends, Badge().As(out var news))
                    .With(out badge, new MyFriendRequestsExclamationBadge { BadgeView = news }))
            .Spaced(TileGap).At(Anchors.Bottom, RightColumn, Margin),

            Text(out var version).Faded().Left().Sized(80).At(Anchors.BottomLeft, Margin, Margin)
                .With(new MyVersionTextView { VersionText = version }))
        .With(out view, new MyMainMenuView
        {
            UsernameText = nickname,
            WinRatioText = ratio,
            HudCurrencyBars = [coins, gloves],
            PlayNowButton = play,
            FighterButton = fighters,
            HatsButton = hats,
            ArenaButton = arenas,
            EmotesButton = emotes,
            ProfileButton = profile,
            SettingsButton = settings,
            ShopButton = shop,
            AddFriendsButton = friends,
            ChallengeFriendButton = challenge,
            LeaderboardsButton = leaderboards,
        });

    /// <summary>
    /// The whole card is one button. Nickname and ratio start empty and are filled through the
    /// view, while the caption beside the ratio has a fixed key.
    /// </summary>
    private static UiRect PlayerCard(out MyXQButton button, out MyXQText nickname, out MyXQText ratio) =>
        ButtonOf(out button,
            Picture("ui/menu_profile"),
            Column(
                Text(out nickname).Left(),
                Row(Text("stat_wl_ratio").Faded(), Text(out ratio).Accented()).Spaced(4).Aligned(along: Align.Start))
            .Spaced(1).Padded(2, 0))
        .Purple().Padded(new Insets(7, 0, 7, 2)).Sized(height: 36).Named("profile").InRegion(UsernameBox);

    /// <summary>
    /// Two buttons for one place: the tutorial starts hidden, and MyPlayNowButton holds both so
    /// that it can swap them. The region is set on the column around them, which leaves their own
    /// visibility to that class.
    /// </summary>
    private static UiRect PlayEntry(out MyPlayNowButton entry) =>
        Column(
            MainButton("play_now", out var playNow).Styled(EMyXQTextStyle.WhiteBlackStLarge).Sized(height: 42),
            MainButton("play_tutorial", out var playTutorial).Sized(height: 42).Hidden())
        .InRegion(PlayNowButton).With(out entry, new MyPlayNowButton { PlayNow = playNow, PlayTutorial = playTutorial });

    /// <summary>
    /// Marks are attached to the button itself, so a badge sits on the corner of the tile and is
    /// hidden along with it.
    /// </summary>
    private static UiRect MenuTile(string name, EMyHUDRegion region, out MyXQButton button, params UiRect[] marks) =>
        Slot(ButtonOf(out button, TileFace(name)).Purple().With(marks).Named(name), region, TileWidth, TileHeight);

    /// <summary>
    /// Unlike a menu tile, this one has a selected look, so it returns a MyCollectionButton that
    /// pairs the click with the switching background.
    /// </summary>
    private static UiRect CollectionTile(string name, EMyHUDRegion region, out MyCollectionButton tile)
    {
        var rect = Row(TileFace(name)).Switching("ui/tile", "ui/tile_selected", out var image).Clickable(out var button);
        tile = new(button, image);
        return Slot(rect.Named(name), region, TileWidth, TileHeight);
    }

    /// <summary>
    /// One name picks both picture and caption: "hats" gives the sprite "ui/menu_hats" and the key
    /// "menu_hats". A new tile needs both.
    /// </summary>
    private static UiRect TileFace(string name) => Column(Picture($"ui/menu_{name}"), Text($"menu_{name}")).Spaced(1);

    /// <summary>Keeps a region's place while it is hidden, so that its neighbours do not move.</summary>
    private static UiRect Slot(UiRect content, EMyHUDRegion region, float width, float height) =>
        Group(content.Stretched().InRegion(region)).Sized(width, height);
}
