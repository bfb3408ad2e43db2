/*
 * Assembles the main menu scene as a list of root objects, ending with the bootstrapper that is
 * given the views it works with. The elements are evaluated in order and pass their views on
 * through out variables, so the HUD and the tutorial stage must come before RegionsOf, and the
 * bootstrapper after everything it refers to.
 */
using XQ.Bootstrapper;
using XQ.SceneLoading;

namespace XQ.Scenes;

public static class MainMenuScene
{
    /// <summary>
    /// Takes Build as a method, so creating the definition does not build the scene.
    /// </summary>
    public static SceneDefinition Definition { get; } = new(MyMainMenuSceneLoadRequest.MainMenuSceneName, Build);

    /// <summary>The middle of the pool of light on the backdrop, in world units.</summary>
    public static Vector2 Spotlight => new Vector2(-80, -88) / Sprite.PixelsPerUnit;

    private static SceneObject[] Build() =>
    [
        new("Camera") { new Camera() },
        new("Backdrop") { new SpriteRenderer { Sprite = Assets.Sprite("menu/backdrop"), SortingOrder = -3000 } },
        Fighters.OnShow(Spotlight, out var fighter),
        MainMenuHud.Build(out var menu, out var badge).As(out var hud),
        PopupHost(out var popups, ScenePopups.MainMenu()),
        TutorialStage.Build(out var tutorial).As(out var stage),
        RegionsOf(out var regions, hud, stage),
        new("Bootstrapper")
        {
            new MyMainMenuBootstrapper
            {
                PopupHost = popups,
                MainMenuView = menu,
                SimulatedPlayer = fighter,
                TutorialView = tutorial,
                HudRegionView = regions,
                FriendRequestsBadge = badge,
            },
        },
    ];
}
