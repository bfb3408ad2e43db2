using XQ.Localization;
using XQ.UserInterface;

namespace XQ.Popups;

/// <summary>One thing that the player gets: its picture, and its name or amount.</summary>
public class MyRewardItem : Component
{
    public required Image Icon { get; init; }

    public required MyXQText AmountText { get; init; }

    public void Initialize(Sprite? sprite, IMyLocalizedString text)
    {
        Icon.Sprite = sprite;
        AmountText.SetText(text);
    }
}
