/*
 * Describes the scene shown after a crash: a panel with an explanation, a support pin and buttons
 * to reload or exit, handed to MyGameCrashedView.
 */
using XQ.Model;
using XQ.View;

namespace XQ.Scenes;

public static class CrashScene
{
    /// <summary>
    /// Takes its name from the exception reporter, so the two cannot disagree.
    /// </summary>
    public static SceneDefinition Definition { get; } = new(MyExceptionReporter.CrashSceneName, () => [Build()]);

    private static UiRect Build() =>
        OnLayer(Layer.Hud,
            Picture("menu/backdrop").Stretched(),
            Shade(),
            Panel(Text("crash_title"), 400,
                Row(Picture("emotes/crying_0").Zoomed(2), Text("crash_info").Left().Growing()).Spaced(10),
                Well(Text(out var pin).Accented(), Text("crash_pin_hint").Faded()).As(out var pinContainer),
                Buttons(Button("reload_game", out var reload).Green(), Button("exit_game", out var exit).Red())))
        .With(new MyGameCrashedView
        {
            SupportPinText = pin,
            SupportPinContainer = pinContainer,
            ReloadButton = reload,
            ExitButton = exit,
        });
}
