using XQ.Popups;

namespace XQ.Scenes;

/// <summary>Which popups each scene carries. A request for one that the scene lacks holds up every popup after it.</summary>
public static class ScenePopups
{
    public static MyPopupBase[] MainMenu() =>
    [
        .. Everywhere(),
        WaitingForMatchPopup.Build(),
        ProfilePopups.Profile(),
        SocialPopups.Friends(),
        SocialPopups.Leaderboards(),
        SettingsPopup.Build(),
        ShopPopups.Shop(),
        ShopPopups.PackInfo(),
        ShopPopups.Waiting(),
        ShopPopups.SignIn(),
        RewardPopups.MissingCurrency(),
        CollectionPopup.Build(),
        UnlockablePopups.LockedItem(),
        UnlockablePopups.CrowdChooser(),
        UnlockablePopups.CharacterInfo(),
    ];

    /// <summary>Every scene with a ring in it.</summary>
    public static MyPopupBase[] Match() =>
    [
        .. Everywhere(),
        EndOfMatch.Build(),
    ];

    /// <summary>What the managers ask for of their own accord, whichever scene is showing.</summary>
    public static MyPopupBase[] Everywhere() =>
    [
        MessageBox.Build(),
        RewardPopups.Collect(),
        ConsentPopup.Build(),
        UpdatePopup.Build(),
        CloudSavePopups.Conflict(),
        CloudSavePopups.Confirmation(),
        ProfilePopups.AskForName(),
    ];
}
