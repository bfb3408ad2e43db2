using XQ.Platform;

namespace XQ.Scenes;

public static class GameScenes
{
    /// <summary>Every scene of the game. It starts in the first.</summary>
    public static IReadOnlyList<SceneDefinition> All(PlatformServices platform) =>
        [.. Definitions(platform).Select(StartUpScreens.ReportingBadContent)];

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
