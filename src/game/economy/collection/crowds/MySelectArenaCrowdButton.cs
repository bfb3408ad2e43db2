/*
 * Displays one crowd and passes a click on it to the given action, locked or not, so the receiver
 * must check. Icon and opacity are set at once and again when the crowd's unlock status changes.
 */
using XQ.Localization;
using XQ.Model;
using XQ.UserInterface;

namespace XQ.Popups;

/// <summary>One crowd to choose: locked, unlocked or chosen.</summary>
public sealed class MySelectArenaCrowdButton : Component
{
    private MyUnlockableCrowd? _crowd;
    private MyProfileData _profileData = null!;

    public required Button Button { get; init; }

    public required Image StateIcon { get; init; }

    public required MyXQText Text { get; init; }

    public void Initialize(MyUnlockableCrowd crowd, Action<MyUnlockableCrowd> clickedAction, MyProfileData profileData)
    {
        (_crowd, _profileData) = (crowd, profileData);
        Text.SetText(MyLocalization.Key(crowd.LocalizationKey));
        Button.ClickedEvent += () => clickedAction(crowd);
        crowd.UnlockStatusChangedEvent += ShowState;
        ShowState(crowd.IsUnlocked);
    }

    /// <summary>
    /// The crowd's event holds on to this button, so without this a later unlock would call into a
    /// destroyed one.
    /// </summary>
    protected override void OnDestroyed() => _crowd?.UnlockStatusChangedEvent -= ShowState;

    private void ShowState(bool unlocked)
    {
        // The icon also depends on the crowd chosen in the profile, which is read only when this
        // method runs.
        StateIcon.Sprite = _crowd?.StateIcon(_profileData.CrowdStringIdentifier);
        Text.Rect.Opacity = unlocked ? 1 : 0.6f;
    }
}
