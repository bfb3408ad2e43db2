using XQ.UserInterface;

namespace XQ.Scenes;

/// <summary>What the player sets things with: toggles, sliders, fields and tabs.</summary>
public static class InputKit
{
    private const float LineHeight = 20;

    /// <summary>A line with the label, which the toggle's owner sets, then any extras, then the switch.</summary>
    public static UiRect Toggle(out MyToggleButton toggle, params IEnumerable<SceneObject> extras) => Row(
        [
            Text(out var label).Left().Growing(),
            .. extras,
            Picture("ui/toggle_off", out var image).With(Spinner().As(out var spinner).Hidden()),
        ])
        .Sized(height: LineHeight).Named("Toggle")
        .With(out var button, new MyXQButton { Target = image })
        .With(out toggle, new MyToggleButton
        {
            ToggleLabel = label,
            ToggleImage = image,
            ToggleButton = button,
            SpinnerObject = spinner,
            GreenToggleSprite = Assets.Sprite("ui/toggle_on"),
            RedToggleSprite = Assets.Sprite("ui/toggle_off"),
            GrayEmptyToggleSprite = Assets.Sprite("ui/toggle_pending"),
        });

    /// <summary>Has no width of its own: size it, or let it grow.</summary>
    public static UiRect Slider(out Slider slider) => Group(
            Picture("ui/slider_track").Stretched(new(5, 6)).With(
                Picture("ui/slider_fill").Stretched().As(out var fill),
                Picture("ui/slider_handle").As(out var handle)))
        .Sized(height: LineHeight).Named("Slider")
        .With(out slider, new Slider { Handle = handle, Fill = fill });

    public static UiRect SliderRow(string key, out Slider slider) =>
        Row(Text(key).Left().Growing(2), Slider(out slider).Growing(3).Named(key + "_slider"));

    /// <summary>A line to type in, which shows the hint while it is empty. It has no width of its own.</summary>
    public static UiRect Field(string hintKey, out InputField field, int characterLimit = 64, bool forAnId = false)
    {
        var caret = Fill(Colors.Gold, out _).Sized(1, 11).At(Anchors.Left);
        var selection = Fill(Colors.Cobalt, out _).Sized(0, 13).At(Anchors.Left).Hidden();
        var window = Group(
            Text(hintKey).Faded().Tinted(Colors.Steel).Left().OneLine().Stretched(new(2, 0, 0, 0)).As(out var hint),
            selection,
            Text(out var text).Left().OneLine().Sized(height: LineHeight).At(Anchors.Left).With(caret)).Stretched(new(7, 1));
        window.Masks = true;

        return Group(Picture("ui/field_focused").Stretched().Hidden().As(out var highlight), window)
            .On("ui/field").Sized(height: 22).Named(hintKey + "_field")
            .With(out field, new InputField
            {
                Label = text,
                Caret = caret,
                Placeholder = hint,
                Highlight = highlight,
                Selection = selection,
                CharacterLimit = characterLimit,
                DropsSpaces = forAnId,
            });
    }

    /// <summary>With "ui/icon_ICON" before its caption, if one is named.</summary>
    public static UiRect Tab(string key, out MyTab tab, string? icon = null) =>
        Row(icon is null ? [Text(key)] : [Icon(icon), Text(key)]).Spaced(4).Padded(12, 0).Sized(height: 22).Named(key)
            .Switching("ui/tab", "ui/tab_selected", out var background)
            .Clickable(out var button)
            .With(out tab, new MyTab { Button = button, Background = background });

    /// <summary>Stands the tabs on the upper edge of a well or a list.</summary>
    public static UiRect Tabbed(IEnumerable<SceneObject> tabs, UiRect page) =>
        Column(Row(tabs).Spaced(2).Padded(6, 0).Aligned(along: Align.Start), page).Spaced(-1);
}
