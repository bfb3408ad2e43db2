/*
 * Writes the current game version into its text once, on creation, and adds a suffix when the
 * build is a development one.
 */
using XQ.Localization;
using XQ.UserInterface;

namespace XQ.View;

public sealed class MyVersionTextView : Component
{
    public required MyXQText VersionText { get; init; }

    protected override void OnCreated() => UpdateVersionText();

    private void UpdateVersionText()
    {
        var suffix = MyPlatformConstants.IsDevelopmentBuild ? " (develop build)" : "";
        VersionText.SetText(MyLocalizedString.Literal($"{MyXQGameVersion.FromCurrent()}{suffix}"));
    }
}
