using XQ.SceneLoading;

namespace XQ.Scenes;

/// <summary>Covers the screen while one scene gives way to the next.</summary>
public static class LoaderScene
{
    public static SceneDefinition Definition { get; } =
        new(MySceneLoader.SceneLoaderSceneName, () => [StartUpScreens.Loading().With(new MySceneLoader())]);
}
