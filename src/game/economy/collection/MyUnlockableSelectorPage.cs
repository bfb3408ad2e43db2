using XQ.UserInterface;

namespace XQ.Popups;

/// <summary>One tab of the collection. Each has tiles of its own size, since a hat and an arena need different room.</summary>
/// <param name="Footer">Stands under the grid while the tab is shown.</param>
public sealed record MyUnlockableSelectorPage(
    MyUnlockableSelectorPopup.Content Content,
    string TitleKey,
    MyTab Tab,
    int ItemsPerRow,
    Template<MyUnlockableSelectorRow> RowTemplate,
    SceneObject? Footer);
