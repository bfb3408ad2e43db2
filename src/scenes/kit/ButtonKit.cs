using XQ.UserInterface;

namespace XQ.Scenes;

/// <summary>
/// Buttons. They are blue unless told otherwise: green agrees or buys, red refuses or removes, purple leads elsewhere, and
/// gold is the one main action of a screen.
/// </summary>
public static class ButtonKit
{
    private const float Height = 24;
    private const float UsualWidth = 104;

    public static UiRect Button(string key, out MyXQButton button) => ButtonOf(out button, Text(key).OneLine()).Named(key);

    /// <summary>Its owner sets its <see cref="MyXQButton.Caption"/>.</summary>
    public static UiRect Button(out MyXQButton button) => ButtonOf(out button, Text(out _).OneLine());

    /// <summary>With "ui/icon_ICON" before its caption.</summary>
    public static UiRect Button(string icon, string key, out MyXQButton button) =>
        ButtonOf(out button, Icon(icon), Text(key).OneLine()).Named(key);

    public static UiRect MainButton(string key, out MyXQButton button) =>
        Button(key, out button).Gold().Heading().Outlined().Sized(height: 34).Padded(new Insets(18, 0, 18, 2));

    public static UiRect IconButton(string icon, out MyXQButton button) =>
        ButtonOf(out button, Icon(icon)).Purple().Sized(Height, Height).Named(icon);

    /// <summary>A button with a row of anything on it. The first text there is its caption.</summary>
    public static UiRect ButtonOf(out MyXQButton button, params IEnumerable<SceneObject> content)
    {
        var face = Row(content).Spaced(4);
        var caption = face.GetAllBelow<MyXQText>().FirstOrDefault();
        return Row(face).Padded(new Insets(10, 0, 10, 2)).Sized(height: Height).Named("Button")
            .With(out var background, new Image())
            .With(out button, new MyXQButton { Target = background, Face = face, Caption = caption })
            .Blue();
    }

    /// <summary>The answers at the foot of a popup. Those without a width of their own all get the same.</summary>
    public static UiRect Buttons(params IEnumerable<UiRect> buttons) =>
        Row(buttons.Select(button => button.Sized(button.Width ?? UsualWidth))).Spaced(10).Padded(new Insets(0, 4, 0, 0));

    /// <summary>Makes anything a button. Its background, if it has one, lights up under the pointer.</summary>
    public static UiRect Clickable(this UiRect rect, out MyXQButton button) =>
        rect.With(out button, new MyXQButton { Target = rect.Get<Image>() });

    public static UiRect Blue(this UiRect button) => button.Wearing("LightBlue");

    public static UiRect Green(this UiRect button) => button.Wearing("SoftGreen");

    public static UiRect Red(this UiRect button) => button.Wearing("Red");

    public static UiRect White(this UiRect button) => button.Wearing("DefaultWhite");

    public static UiRect Gold(this UiRect button) => button.Wearing("Gold");

    public static UiRect Purple(this UiRect button) => button.Wearing("Purple");

    private static UiRect Wearing(this UiRect rect, string style) =>
        rect.Change<MyXQButton>(button => button.ApplyStyle(Styles.Buttons[style]));
}
