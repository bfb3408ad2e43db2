using XQ.Localization;
using XQ.UserInterface;

namespace XQ.View;

public sealed class MyVersionTextView : Component
{
    public required MyXQText VersionText { get; init; }

    protected override void OnCreated() => VersionText.SetText(MyLocalizedString.Literal(MyXQGameVersion.FromCurrent().ToString()));
}
