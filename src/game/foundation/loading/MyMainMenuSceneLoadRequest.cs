/*
 * Sends the loader to the main menu, adding no load operations.
 */
namespace XQ.SceneLoading;

public sealed class MyMainMenuSceneLoadRequest(MyModel model) : MySceneLoadRequest(model)
{
    public const string MainMenuSceneName = "MainMenu";

    public override string SceneName => MainMenuSceneName;
}
