/*
 * Defines the match scenes and builds each from the layout file of its arena. Build puts together
 * the venue, the HUD, the tutorial stage and the popups, gathers their views in one MyMatchViews,
 * and gives that same object to the three bootstrappers for offline, multiplayer and tutorial
 * matches. The order is fixed by the out variables: what one step assigns, a later one reads.
 */
using XQ.Bootstrapper;
using XQ.Bootstrapper.Multiplayer;
using XQ.Enums;
using XQ.SceneLoading;
using XQ.View;

namespace XQ.Scenes;

/// <summary>Where matches are fought. The scenes differ only in their venue, and each serves every kind of match.</summary>
public static class ArenaScene
{
    public static SceneDefinition[] Definitions { get; } =
    [
        new("Arena", () => Build(EMyUnlockableArena.Default)),
        new("BoxingGym", () => Build(EMyUnlockableArena.BoxingGym)),

        // A match in an unknown arena is played on the grid of the first unlocked one.
        new(MyBaseGameSceneLoadRequest.DefaultSceneToLoad, () => Build(EMyUnlockableArena.BoxingGym)),
    ];

    /// <summary>
    /// All three are present in every match scene and share one set of views, so a change to the
    /// views by one is seen by the others.
    /// </summary>
    private static MyBaseGameBootstrapper[] Bootstrappers(MyMatchViews views) =>
    [
        new MyOfflineGameBootstrapper { Views = views },
        new MyMultiplayerGameBootstrapper { Views = views },
        new MyTutorialGameBootstrapper { Views = views },
    ];

    private static SceneObject[] Build(EMyUnlockableArena arena)
    {
        var layout = ArenaLayout.Read(arena);
        var venue = Venue.Build(layout, out var camera, out var crowd);
        var hud = OnLayer(Layer.Hud,
            MatchHud.HealthBar(onLeft: true, out var playerHealth),
            MatchHud.HealthBar(onLeft: false, out var opponentHealth),
            MatchHud.Clock(out var clock),
            TouchControls.Build(out var controls),
            ProfileCards.Build(out var profiles),
            MatchHud.Countdown(WorldPointer.Build(venue), out var countdown),
            EmoteBar.Build(out var emoteSelector));
        // The venue has to exist before the HUD, whose countdown points into it, yet the ring
        // needs the controls that the HUD assigns, so the ring is added only here. RegionsOf comes
        // after the tutorial because it also takes stage.
        SceneObject[] roots =
        [
            venue.With(Venue.Trainer(layout).As(out var trainer), Venue.Ring(controls, out var ring)),
            hud,
            TutorialStage.Build(out var tutorial).As(out var stage),
            RegionsOf(out var regions, hud, stage),
            PopupHost(out var popups, ScenePopups.Match()),
        ];

        var views = new MyMatchViews
        {
            Ring = ring,
            Crowd = crowd,
            TrainerObject = trainer,
            CameraOperator = camera.Owner.Add(new MyXQCameraOperator
            {
                GameCamera = camera,
                ZoomedOutOrthoSize = Camera.OneToOneSize,
                ZoomedInOrthoSize = Venue.ZoomedInSize,
            }),
            Countdown = countdown,
            Profiles = profiles,
            Clock = clock,
            PlayerHealth = playerHealth,
            OpponentHealth = opponentHealth,
            Emotes = venue.Add(new MyGameEmotesManagerView()),
            EmoteSelector = emoteSelector,
            Tutorial = tutorial,
            HudRegions = regions,
            PopupHost = popups,
        };
        // Each bootstrapper gets an object named after its class, such as
        // "MyOfflineGameBootstrapper".
        return
        [
            .. roots,
            .. Bootstrappers(views).Select(logic => new SceneObject(logic.GetType().Name) { logic }),
            new("SceneReady") { new MySceneInitializationCompleteWatcher() },
        ];
    }
}
