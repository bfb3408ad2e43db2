/*
 * Builds the popup shown around finding an opponent, with one column for a signed-in player and
 * another that asks for a sign-in. Both are handed to MyWaitingForMatchPopup as containers, along
 * with the controls in them.
 */
using XQ.Popups;

namespace XQ.Scenes;

public static class WaitingForMatchPopup
{
    private const float CornerSize = 72;

    /// <summary>
    /// The title, the body and the cancel button get their words from the popup. The body has a
    /// fixed height, so the buttons below it stay put when its text changes.
    /// </summary>
    public static MyWaitingForMatchPopup Build() =>
        Popup(out var title, 340,
            Column(
                Row(Corner(Picture(out var portrait).Zoomed(2)), Picture("ui/versus"), Corner(Spinner().Zoomed(2))).Spaced(14),
                Text(out var body).Sized(height: 24),
                Buttons(Button("accept", out var accept).Green(), Button(out var cancel).Red())).As(out var waiting),
            Column(
                Column(Text("sign_in_to_play_online")).Padded(10, 8),
                Well(Toggle(out var signIn))).As(out var signedOut))
        .Add(new MyWaitingForMatchPopup
        {
            TitleText = title,
            BodyText = body,
            Portrait = portrait,
            LeftButton = accept,
            RightButton = cancel,
            SocialLoginToggle = signIn,
            AuthenticatedContent = waiting,
            UnauthenticatedContent = signedOut,
        });

    /// <summary>
    /// A square well of fixed size, so portrait and spinner take equal room on either side of the
    /// "versus" picture.
    /// </summary>
    private static UiRect Corner(UiRect content) => Row(content).On("ui/well").Sized(CornerSize, CornerSize);
}
