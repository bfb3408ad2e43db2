using XQ.Platform;

namespace XQ.Scenes;

public static class GameScenes
{
    /// <summary>Every scene of the game. It starts in the first.</summary>
    /// <exception cref="ContentException">Not even the screen that reports bad content can be built.</exception>
    public static IReadOnlyList<SceneDefinition> All(PlatformServices platform)
    {
        _ = StartUpScreens.Failure(title: "", explanation: "");
        return [.. Definitions(platform).Select(StartUpScreens.ReportingBadContent)];
    }

    private static SceneDefinition[] Definitions(PlatformServices platform) =>
    [
        FirstScene.Definition(platform),
        LoaderScene.Definition,
        CrashScene.Definition,
        MainMenuScene.Definition,
        .. ArenaScene.Definitions,
        EditUIScene.Definition,
    ];
}
