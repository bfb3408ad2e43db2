/*
 * Builds the popups for a locked item, for the choice of an arena's crowd and for the details of a
 * character. The character popup holds two alternative contents, one for a single character and
 * one for a family of variants, which share their stage and buttons through CharacterStage and
 * CharacterButtons. Stage and Note supply the lit locker and the captioned text used across the
 * popups. Lists start as empty containers, passed to the view along with a template for their
 * entries.
 */
using XQ.Popups;
using XQ.UserInterface;
using static XQ.Scenes.EconomyKit;

namespace XQ.Scenes;

/// <summary>The popups that open from a tile of the collection.</summary>
public static class UnlockablePopups
{
    /// <summary>
    /// The requirements container encloses both the criteria note and the unlock button, so hiding
    /// it hides both, while criteria alone can be hidden with the button left in place. The note on
    /// dependencies stands outside, as it is a separate reason for being locked.
    /// </summary>
    public static MyUnlockLockedUnlockablePopup LockedItem() =>
        Popup(out var title, 294,
            Stage(
                Picture(out var picture).Zoomed(3).Stretched().With(out var preview, new MyAnimatedImage { Image = picture }),
                Picture("ui/lock_locked").At(Anchors.TopRight, -9, -7)),
            Column(
                Note("unlock_by_playing", out var progress).As(out var criteria),
                Buttons(UnlockButton(out var buy, out var price))).Spaced(2).As(out var requirements),
            Note("unlock_first", out var names).As(out var dependencies))
        .Add(new MyUnlockLockedUnlockablePopup
        {
            TitleText = title,
            UnlockableAnimatedPreviewImage = preview,
            RequirementsContainer = requirements,
            UnlockCriteriaContainerObject = criteria,
            RequirementsText = progress,
            PurchaseButton = buy,
            Price = price,
            UnlockDependenciesContainer = dependencies,
            UnlockDependenciesText = names,
        });

    /// <summary>
    /// The column of crowds is empty here; its entries come from the CrowdButton template.
    /// </summary>
    public static MySelectArenaCrowdPopup CrowdChooser() =>
        Popup("choose_crowd", 470,
            Row(
                Column(Stage(Picture(out var arena).Zoomed(2)), Text(out var name).Heading()),
                Column().Spaced(2).Growing().As(out var crowds)).Spaced(10))
        .Add(new MySelectArenaCrowdPopup
        {
            ArenaIcon = arena,
            ArenaNameText = name,
            CrowdSizeButtonContainer = crowds,
            ButtonTemplate = new(CrowdButton),
        });

    public static MyUnlockableCharacterInfoPopup CharacterInfo()
    {
        // Both contents are always built, and both go in hidden, so neither shows until the popup
        // has chosen one. The width is left open because they differ in size: the single one is
        // 266 wide, while the family's list alone takes 284.
        var (single, kin) = (SingleCharacter(), CharacterFamily());
        return Popup(out var title, width: null, single.Owner.Hidden(), kin.Owner.Hidden()).Add(
            new MyUnlockableCharacterInfoPopup { Title = title, SingleContentContainer = single, VariantContentContainer = kin });
    }

    private static MySingleUnlockableCharacterInfoContent SingleCharacter() =>
        Column(
            CharacterStage(out var preview, out var state),
            Well(Text(out var criteria).Heading().Tinted(Colors.Gold)).As(out var requirements),
            CharacterButtons(out var select, out var unlock, out var price)).Sized(266)
        .Add(new MySingleUnlockableCharacterInfoContent
        {
            CharacterPreview = preview,
            StateIcon = state,
            SelectCharacterButton = select,
            InstantUnlockButton = unlock,
            InstantUnlockPrice = price,
            RequirementsContainer = requirements,
            RequirementsText = criteria,
        });

    /// <summary>
    /// Stretching across the row makes the list as tall as the column with the stage and buttons
    /// beside it.
    /// </summary>
    private static MyVariantUnlockableCharacterInfoContent CharacterFamily() =>
        Row(
            Column(
                CharacterStage(out var preview, out var state),
                CharacterButtons(out var select, out var unlock, out var price)),
            Well().Spaced(3).Padded(4).Sized(284).As(out var list)).Spaced(8).Aligned(across: Align.Stretch)
        .Add(new MyVariantUnlockableCharacterInfoContent
        {
            CharacterPreview = preview,
            StateIcon = state,
            SelectCharacterButton = select,
            InstantUnlockButton = unlock,
            InstantUnlockPrice = price,
            VariantTemplate = new(Variant),
            VariantContainer = list,
        });

    /// <summary>
    /// The background has two looks, plain and highlighted, and is handed to the view so that it
    /// can mark a row. The whole row is the button.
    /// </summary>
    private static MyCharacterVariantItem Variant() =>
        Row(
            Picture(out var portrait).Zoomed(2),
            Column(Text(out var name).Heading().Left().OneLine(), Text(out var criteria).Accented().Left()).Spaced(1).Growing(),
            Picture(out var state).Sized(20))
        .Padded(6, 0).Growing().Switching("ui/row", "ui/row_highlighted", out var background).Clickable(out var button)
        .Add(new MyCharacterVariantItem
        {
            Button = button,
            Background = background,
            CharacterImage = portrait,
            StateIcon = state,
            NameText = name,
            UnlockCriteriaText = criteria,
        });

    private static UiRect CharacterStage(out MyCharacterRandomAnimationImage preview, out Image state)
    {
        // The order of the chain matters: the animated image is caught in frames first, and only
        // then can the preview be created around it. AutoPlay is off because the preview is what
        // picks and plays the animations.
        var fighter = Picture(out var image).Zoomed(2).At(Anchors.Centre, 0, -14)
            .With(out var frames, new MyAnimatedImage { Image = image, AutoPlay = false })
            .With(preview = new() { AnimatedImage = frames, PreviewSecondsTargetPerAnimation = 1 });
        // Fitting by the pivot keeps the fighter standing in one spot while frames of different
        // sizes follow each other.
        image.Fit = ImageFit.OnPivot;

        // A kick reaches beyond the stage.
        var window = Group(fighter).Stretched(new(5));
        window.Masks = true;
        // The state icon is a sibling of the masked window, not a child, so the mask does not cut
        // it off at the stage's corner.
        return Stage(window, Picture(out state).At(Anchors.TopRight, -9, -8));
    }

    private static UiRect CharacterButtons(out MyXQButton select, out MyXQButton unlock, out MyPriceTag price) =>
        Buttons(MainButton("select", out select).Sized(170, 30), UnlockButton(out unlock, out price));

    /// <summary>
    /// The click target from ListRow is discarded, and the button handed to the view is the one
    /// Clickable makes for the whole row.
    /// </summary>
    private static MySelectArenaCrowdButton CrowdButton() =>
        ListRow(out _, Icon("crowd"), Text(out var name).Left().OneLine().Growing(), Picture(out var state).Sized(20))
            .Sized(height: 28).Clickable(out var button)
            .Add(new MySelectArenaCrowdButton { Button = button, StateIcon = state, Text = name });

    /// <summary>A locker that stands open and lit.</summary>
    private static UiRect Stage(params IEnumerable<SceneObject> content) => Picture("showcases/wide_close_0").With(content);

    /// <summary>
    /// The key gives the fixed, faded caption. The golden text below it has no words yet and goes
    /// back to the caller for the view to fill.
    /// </summary>
    private static UiRect Note(string key, out MyXQText text) =>
        Well(Text(key).Faded(), Text(out text).Heading().Tinted(Colors.Gold)).Spaced(3);
}
