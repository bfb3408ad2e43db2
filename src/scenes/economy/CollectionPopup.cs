/*
 * Builds the popup in which a player browses fighters, hats, arenas and emotes. Build makes one
 * page per kind of content, each with its tab, tile factory and perhaps a footer, and sets a
 * single shared recycler beneath the tabs. The rows it shows are made of the lockers that Tile
 * assembles, and the emotes page adds a deck editor. The out parameters gather the parts as the
 * tree is built, and the initialisers then hand them to the view classes.
 */
using XQ.Model;
using XQ.Popups;
using XQ.UserInterface;
using XQ.View;
using static XQ.Popups.MyUnlockableSelectorPopup;
using static XQ.Scenes.EconomyKit;

namespace XQ.Scenes;

/// <summary>The collection's four tabs of lockers.</summary>
public static class CollectionPopup
{
    public static MyUnlockableSelectorPopup Build()
    {
        // The pages come first because their tabs and footers are placed in the tree below, and
        // because making the emotes page assigns deck, which the popup takes as its EmoteContent.
        MyUnlockableSelectorPage[] pages =
        [
            Page(Content.Fighter, "fighter", "fighters", perRow: 5, () => Tile("tall", Standing)),
            Page(Content.Hats, "hats", "hats", perRow: 5, () => Tile("tall", picture => picture.Zoomed(3))),
            Page(Content.Arena, "arena", "arenas", perRow: 2, () => Tile("wide"), ArenaHint()),
            Page(Content.Emotes, "emotes", "emotes", perRow: 7, () => Tile("small"), DeckEditor(out var deck)),
        ];
        var grid = Recycler(out var tiles, new MyUnlockableSelectorRecyclerView()).Growing();
        // Fighters and hats have no footer, so OfType drops their nulls. The arena hint and the
        // deck editor go in under the grid, both hidden to begin with.
        var body = Column(grid).With(pages.Select(page => page.Footer?.Hidden()).OfType<SceneObject>()).Sized(height: 262);
        return Popup(out var title, 585, Tabbed(pages.Select(page => page.Tab.Owner), body).With(Wallet(out var bars)))
            .Add(new MyUnlockableSelectorPopup
            {
                TitleText = title,
                Pages = pages,
                RecyclerView = tiles,
                EmoteContent = deck,
                CurrencyBars = bars,
            });
    }

    private static MyUnlockableSelectorPage Page(
        Content content, string key, string icon, int perRow, Func<MyUnlockableSelectorItem> tile, UiRect? footer = null)
    {
        Tab(key, out var tab, icon);
        // Shelf is handed over as a method, not as a built row, so that rows can be made on
        // demand. Each holds perRow tiles: seven for emotes, two for arenas.
        return new(content, key, tab, perRow, new(Shelf), footer);

        MyUnlockableSelectorRow Shelf() =>
            GridRow(perRow, tile, out var tiles).Add(new MyUnlockableSelectorRow { ChildElements = tiles });
    }

    /// <summary>A fighter's frames are trimmed, so it is stood on the locker's floor by its pivot.</summary>
    private static UiRect Standing(UiRect picture) =>
        picture.Change<Image>(image => image.Fit = ImageFit.OnPivot).Nudged(0, -10);

    private static MyUnlockableSelectorItem Tile(string size, Func<UiRect, UiRect>? pose = null)
    {
        // The size is part of the asset names: "tall" reads showcases/tall_open and
        // showcases/tall_close. A new size also needs its lamp, glass, chosen and open_0 pictures.
        var (opening, closing) = (Assets.Frames($"showcases/{size}_open"), Assets.Frames($"showcases/{size}_close"));
        var item = Group(Picture($"showcases/{size}_lamp").As(out var lamp), Exhibit(out var backlight), Exhibit(out var preview))
            .Stretched();
        var locker = Picture($"showcases/{size}_open_0", out var cabinet).With(
            item,
            Picture($"showcases/{size}_glass").As(out var glass),
            Picture("ui/lock_locked").At(Anchors.TopRight, -6, -4).As(out var padlock),
            PriceTag(out var price).Padded(5, 0).On("ui/plate").Sized(height: 18).At(Anchors.Bottom, 0, 2),
            Picture($"showcases/{size}_chosen").With(Picture("ui/check_mark").At(Anchors.BottomRight, -7, 8)).As(out var check))
            .With(out var shutter, new MyAnimatedImage { Image = cabinet, AutoPlay = false });
        var door = locker.Add(
            new MyLocker { Shutter = shutter, OpenAnimation = opening, CloseAnimation = closing, Preview = item, Glass = glass });

        // The first opening frame sets the tile's width, so that animation must have at least one
        // frame.
        return Column(locker, Text(out var name).OneLine().Sized(height: 16)).Spaced(0).Sized(opening[0].Size.X).Named("Tile")
            .With(out var button, new MyXQButton { Target = cabinet })
            .Add(new MyUnlockableSelectorItem
            {
                Button = button,
                Locker = door,
                SelectorImage = preview,
                Backlight = backlight,
                LampObject = lamp,
                NameText = name,
                Price = price,
                LockImageObject = padlock,
                CheckMarkIconObject = check,
            });

        UiRect Exhibit(out Image image)
        {
            // The pose comes last, on a picture already zoomed and centred, and applies to
            // backlight and preview alike, which keeps the two aligned.
            var picture = Picture(out image).Zoomed(2).At(Anchors.Centre);
            return pose?.Invoke(picture) ?? picture;
        }
    }

    private static UiRect ArenaHint() =>
        Row(
            Icon("crowd").Zoomed(3),
            Column(Text("arena_hint").Heading().Left(), Text("arena_hint_info").Faded().Left()).Spaced(2))
        .Spaced(14).On("ui/panel_plain").Sized(height: 76);

    /// <summary>
    /// Two rows share the same place: numbered wells up to the deck's capacity, and over them an
    /// empty, stretched row that the editor gets as DeckTransform for its Slot views.
    /// </summary>
    private static UiRect DeckEditor(out MyUnlockableSelectorEmoteContent editor) =>
        Column(
            Text("emote_deck").Heading(),
            Slots(Enumerable.Range(0, MyEmoteDeck.Capacity).Select(EmptySlot)).With(Slots().Stretched().As(out var slots)),
            Group(Text("emote_deck_empty").Accented().As(out var empty)).Sized(height: 11))
        .Spaced(5).Padded(new Insets(15, 2, 15, 0)).On("ui/panel_plain").Sized(height: 136)
        .With(out editor, new MyUnlockableSelectorEmoteContent
        {
            NoEmotesInDeckTextObject = empty,
            DeckTransform = slots,
            SlotTemplate = new(Slot),
        });

    /// <summary>
    /// Both rows of the deck are made here, so gap and starting edge agree. With slots 82 wide and
    /// gaps of 7, the third starts at 2 * 89 = 178 in either row, so Slot and EmptySlot must keep
    /// equal sizes.
    /// </summary>
    private static UiRect Slots(params IEnumerable<SceneObject> slots) => Row(slots).Spaced(7).Aligned(along: Align.Start);

    private static UiRect EmptySlot(int index) =>
        Row(Symbol($"{index + 1}").Heading().Tinted(Colors.Steel.Faded(0.5f))).On("ui/well").Sized(82, 82);

    private static MyEmoteDeckSlotView Slot() =>
        Group(
            Picture(out var image).Zoomed(2).With(out var emote, new MyAnimatedImage { Image = image, AutoPlay = false }),
            Picture("ui/button_close").Clickable(out var remove).At(Anchors.TopRight, 4, 4).Named("Remove"))
        .On("ui/tile").Sized(82, 82).Named("Slot").Clickable(out var play)
        .Add(new MyEmoteDeckSlotView { EmoteImage = emote, SlotButton = play, RemoveButton = remove });
}
