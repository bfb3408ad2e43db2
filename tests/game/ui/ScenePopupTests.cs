/*
 * Builds the game's scenes and compares the popups each host carries with the popup classes found
 * by reflection. The two lists name the exceptions: popups asked for only by the menu or only by a
 * match. A new popup class that is in neither list must therefore be carried by each scene that
 * has a host.
 */
using XQ.Popups;
using XQ.Scenes;
using XQ.Testing;

namespace XQ.Tests.Ui;

/// <summary>
/// A request that no popup of the scene can show holds up the queue, so a popup is needed everywhere unless it is named here.
/// </summary>
public sealed class ScenePopupTests
{
    private static readonly Type[] AskedForOnlyByTheMenu =
    [
        typeof(MyProfilePopup), typeof(MyFriendsPopup), typeof(MyLeaderboardsPopup), typeof(MySettingsPopup),
        typeof(MyShopPopup), typeof(MyPackInfoPopup), typeof(MyWaitingForPurchasePopup), typeof(MySignInForShopPopup),
        typeof(MyUnlockableSelectorPopup), typeof(MyUnlockLockedUnlockablePopup), typeof(MyUnlockableCharacterInfoPopup),
        typeof(MySelectArenaCrowdPopup), typeof(MyMissingCurrenciesPopup), typeof(MyWaitingForMatchPopup),
    ];

    private static readonly Type[] AskedForOnlyByAMatch = [typeof(MyEndOfMatchPopup)];

    [Fact]
    public void Every_scene_that_shows_popups_carries_all_that_can_be_asked_for_in_it()
    {
        using var game = Driver.AtMainMenu();
        var popups = typeof(MyPopupBase).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(MyPopupBase)) && !type.IsAbstract);

        var missing =
            from scene in GameScenes.All(game.Platform)
            from host in scene.Build().SelectMany(root => root.GetAllBelow<MyPopupManagerView>())
            let needless = scene.Name == MainMenuScene.Definition.Name ? AskedForOnlyByAMatch : AskedForOnlyByTheMenu
            from popup in popups.Except(needless).Except(host.Popups.Select(carried => carried.GetType()))
            select $"{scene.Name} lacks {popup.Name}";

        // The query is lazy and runs here, so the scenes are built while the game is still alive.
        // The joined text names all gaps at once.
        var report = string.Join('\n', missing);
        Assert.True(report.Length == 0, report);
    }
}
