using XQ.Bootstrapper;
using XQ.SceneLoading;

namespace XQ.Scenes;

public static class MainMenuScene
{
    public static SceneDefinition Definition { get; } = new(MyMainMenuSceneLoadRequest.MainMenuSceneName, Build);

    private static SceneObject[] Build() =>
    [
        PopupHost(out var popups, ScenePopups.MainMenu()),
        new("Bootstrapper") { new MyMainMenuBootstrapper { PopupHost = popups } },
    ];
}
