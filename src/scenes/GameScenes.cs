using XQ.Platform;

namespace XQ.Scenes;

public static class GameScenes
{
    /// <summary>Every scene of the game. It starts in the first.</summary>
    public static IReadOnlyList<SceneDefinition> All(PlatformServices platform) =>
    [
    ];
}
