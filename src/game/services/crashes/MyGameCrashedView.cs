using System.Globalization;
using XQ.Localization;
using XQ.Model;
using XQ.UserInterface;

namespace XQ.View;

/// <summary>The crash scene. The model is gone by now, so it relies on nothing that the model owned.</summary>
public sealed class MyGameCrashedView : Component
{
    public required MyXQText SupportPinText { get; init; }

    public required SceneObject SupportPinContainer { get; init; }

    public required Button ReloadButton { get; init; }

    public required Button ExitButton { get; init; }

    protected override void OnCreated()
    {
        // Loading this scene removed the others; what was kept across scenes may be as broken as they were.
        foreach (var leftover in SceneManager.Persistent.Roots.ToArray())
            leftover.Destroy();

        var pin = MyExceptionReporter.PinOfLastCrash;
        SupportPinContainer.SetActive(pin is not null);
        SupportPinText.SetText(
            MyLocalization.Key("support_pin_format"), MyLocalizedString.Literal(pin?.ToString(CultureInfo.InvariantCulture)));

        ReloadButton.ClickedEvent += OnReloadClicked;
        ExitButton.ClickedEvent += OnExitClicked;
    }

    private static void OnReloadClicked() => SceneManager.LoadFirst();

    private static void OnExitClicked() => Application.Quit();
}
