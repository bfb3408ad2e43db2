using XQ.View;

namespace XQ.Scenes;

/// <summary>What is on screen while there is no scene to show, or none can be shown.</summary>
public static class StartUpScreens
{
    public static UiRect Loading(params SceneObject[] more) =>
        OnLayer(Layer.Loader,
            Curtain(),
            Picture("ui/logo").At(Anchors.Centre, 0, 36),
            Picture("ui/spinner_0", out var spinner).At(Anchors.Centre, 0, -60))
        .With(more)
        .With(new MyLoadingSceneView { Spinner = spinner, Steps = Assets.Frames("ui/spinner"), Speed = 360 });

    /// <summary>It takes finished texts, since the translations may be what is missing.</summary>
    public static UiRect Failure(string title, string explanation) =>
        OnLayer(Layer.System, Curtain(), Panel(Symbol(title.ToUpperInvariant()), 460, Column(Symbol(explanation)).Padded(10)));

    /// <summary>The same scene, except that content which it cannot be built from is reported on screen in its place.</summary>
    public static SceneDefinition ReportingBadContent(SceneDefinition scene) => scene with
    {
        Build = () =>
        {
            try
            {
                return [.. scene.Build()];
            }
            catch (ContentException error)
            {
                Log.Error($"[{scene.Name}]: {error.Message}");
                return [Failure("A game file is damaged", $"{error.Message}\n\nRestore the file, or install the game again.")];
            }
        },
    };

    private static UiRect Curtain() => Shade().Tinted(Colors.Ink);
}
