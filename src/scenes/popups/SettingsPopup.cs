/*
 * Builds the settings popup: a well with the two volume sliders above two sections side by side,
 * one for the game and one for the account. Volume, Section and Help make the repeated parts, and
 * the controls they return are collected in MySettingsPopup.
 */
using XQ.Popups;
using XQ.UserInterface;

namespace XQ.Scenes;

public static class SettingsPopup
{
    /// <summary>
    /// Stretching across the row makes both sections as tall as the taller one. The sign-in hint
    /// grows into the height left over, which keeps the support pin at the bottom. The pin and its
    /// copy button are captured as one line, so that they can be hidden together.
    /// </summary>
    public static MySettingsPopup Build() =>
        Popup("settings_title", 460,
            Well(
                Volume("sound", "effects_volume", out var effects),
                Volume("music", "music_volume", out var music)),
            Row(
                Section("controls", "settings_game",
                    Toggle(out var touchControls),
                    Toggle(out var zoom, Help("zoom_help", out var zoomHelp)),
                    Toggle(out var shake),
                    Toggle(out var fpsCap, Help("fps_help", out var fpsHelp)),
                    Button("edit", "edit_controls", out var editControls)),
                Section("account", "settings_account",
                    Toggle(out var signIn),
                    Toggle(out var consent),
                    Text("settings_sign_in_hint").Faded().Left().Growing(),
                    Row(Text(out var pin).Left().Growing(), IconButton("copy", out var copyPin)).As(out var pinLine)))
            .Aligned(across: Align.Stretch))
        .Add(new MySettingsPopup
        {
            SfxSlider = effects,
            MusicSlider = music,
            TouchControlsToggle = touchControls,
            CameraZoomToggle = zoom,
            ScreenShakeToggle = shake,
            FpsCapToggle = fpsCap,
            ZoomHelpButton = zoomHelp,
            FpsHelpButton = fpsHelp,
            EditUIScaleButton = editControls,
            SocialLoginToggle = signIn,
            ConsentToggle = consent,
            SupportPinContainer = pinLine,
            SupportPinText = pin,
            CopySupportPinButton = copyPin,
        });

    /// <summary>
    /// The label has a fixed width of 90, so both sliders start at the same place and are equally
    /// long. The key also names the slider, as in "effects_volume_slider".
    /// </summary>
    private static UiRect Volume(string icon, string key, out Slider slider) =>
        Row(Icon(icon), Text(key).Left().Sized(90), Slider(out slider).Growing().Named($"{key}_slider"));

    /// <summary>
    /// Puts a heading and a divider above the given lines. Growing lets the sections share the
    /// width of the row, and aligning to the start keeps the lines at the top when the well is
    /// stretched.
    /// </summary>
    private static UiRect Section(string icon, string key, params IEnumerable<SceneObject> lines) =>
        Well([Row(Icon(icon), Text(key).Accented()).Aligned(along: Align.Start), Divider(), .. lines])
            .Aligned(along: Align.Start).Growing();

    /// <summary>
    /// An icon made clickable, to be placed inside the toggle that it explains.
    /// </summary>
    private static UiRect Help(string name, out MyXQButton button) =>
        Icon("info").Sized(18, 18).Clickable(out button).Named(name);
}
