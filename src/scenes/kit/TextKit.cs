using XQ.Enums;
using XQ.UserInterface;

namespace XQ.Scenes;

/// <summary>
/// Texts. They are white, centred and wrapping until told otherwise; told to a button, it goes for its caption.
/// </summary>
public static class TextKit
{
    public static UiRect Text(string key) => Text(key, out _);

    /// <summary>Empty until its owner sets it.</summary>
    public static UiRect Text(out MyXQText text) => Text("", out text).Named("Text");

    public static UiRect Text(string key, out MyXQText text) =>
        new UiRect(key).With(out text, new MyXQText { InitialLocalizationKey = key }).Styled(EMyXQTextStyle.WhitePurpleSh);

    /// <summary>For what reads the same in every language, such as "!" or the name of a key.</summary>
    public static UiRect Symbol(string symbol) => Text(out _).Change<Label>(label => label.Text = symbol);

    /// <summary>Large capitals, so not for nicknames or ids.</summary>
    public static UiRect Heading(this UiRect text) =>
        text.Styled(EMyXQTextStyle.WhitePurpleShLarge).Change<MyXQText>(label => label.TextToUpper = true);

    public static UiRect Accented(this UiRect text) => text.Styled(EMyXQTextStyle.YellowOrangeShSmall);

    public static UiRect Faded(this UiRect text) => text.Styled(EMyXQTextStyle.GrayFaded);

    /// <summary>Readable over any picture. It keeps its font and colour.</summary>
    public static UiRect Outlined(this UiRect text) =>
        text.Change<Label>(label => label.Outline = new(Colors.Ink, new(label.Zoom)));

    public static UiRect Styled(this UiRect text, EMyXQTextStyle style) =>
        text.Change<MyXQText>(label => label.ApplyStyle(Styles.Texts[style]));

    public static UiRect Left(this UiRect text) => text.Change<Label>(label => label.Alignment = Anchors.Left);

    public static UiRect Right(this UiRect text) => text.Change<Label>(label => label.Alignment = Anchors.Right);

    /// <summary>Ends in an ellipsis rather than wrap.</summary>
    public static UiRect OneLine(this UiRect text) => text.Change<Label>(label => label.Wraps = false);
}
