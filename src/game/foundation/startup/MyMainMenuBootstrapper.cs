/*
 * Hands the loaded model's managers to the main menu's views when the scene starts. The base class
 * calls Initialize from OnStarted, and only if the last scene load request is there to supply the
 * model; otherwise the views stay unwired. The HUD regions and the AI match count are reset before
 * any view receives its managers.
 */
using XQ.Enums;
using XQ.Popups;
using XQ.View;

namespace XQ.Bootstrapper;

public sealed class MyMainMenuBootstrapper : MySceneBootstrapper
{
    public required MyPopupManagerView PopupHost { get; init; }

    public required MyMainMenuView MainMenuView { get; init; }

    public required MySimulatedPlayerEntityView SimulatedPlayer { get; init; }

    public required MyTutorialManagerView TutorialView { get; init; }

    public required MyHUDRegionManagerView HudRegionView { get; init; }

    public required MyFriendRequestsExclamationBadge FriendRequestsBadge { get; init; }

    protected override void Initialize(MyModel model)
    {
        model.HudRegionManager.ResetAll();
        model.TimedOpponentRegistrar.ClearAIMatchCount();
        PopupHost.Initialize(model, model.HudRegionManager, model.PopupManager);
        MainMenuView.Initialize(model);
        SimulatedPlayer.Initialize(model.UnlockablesManager, model.ProfileData);
        TutorialView.Initialize(model.TutorialManager, entityManagerView: null, model.HudRegionManager, HudRegionView);
        HudRegionView.Initialize(model.HudRegionManager);
        FriendRequestsBadge.Initialize(model.FriendsManager);
        // With no clip set there is nothing to replace, so the None clip is not requested.
        if (model.SoundManager.MusicClip is not null)
            model.SoundManager.PlayMusic(EMyMusicClip.None);
    }
}
