using XQ.Bootstrapper;
using XQ.Platform;
using XQ.View;

namespace XQ.Scenes;

/// <summary>Where the game starts and restarts: the logo, and what it is waiting for.</summary>
public static class FirstScene
{
    public static SceneDefinition Definition(PlatformServices platform)
    {
        var notices = new MyStartUpNotices();
        return new("First", () => Build(platform, notices));
    }

    private static SceneObject[] Build(PlatformServices platform, MyStartUpNotices notices)
    {
        var sound = new MySoundManagerView { AudioSource = new(), MusicAudioSource = new() };
        var status = Text(out var loadingText).OneLine();

        // Made while the properties are still being read, which only the bootstrapper needs.
        SceneObject[] others =
        [
            GameContent.AssetCollections().With(new DontDestroyOnLoadComponent()),
            new("Sound") { sound, sound.AudioSource, sound.MusicAudioSource, new DontDestroyOnLoadComponent() },
            OnLayer(Layer.System, PaymentDialog.Build(platform.Billing), AdCard.Build(platform.Ads))
                .With(new DontDestroyOnLoadComponent()),
            new("DevConsole") { new MyDevConsole() },
            StartUpScreens.Loading(status.At(Anchors.Centre, 0, -84)),
        ];
        var (texts, properties) = GameContent.TakeReadAhead();
        var bootstrapper = new MyFirstBootstrapper
        {
            Platform = platform,
            GameProperties = properties,
            LocalizationDatabase = texts,
            SoundManagerView = sound,
            LoadingText = loadingText,
            Notices = notices,
            ShowFailure = (title, explanation) => SceneManager.Spawn(StartUpScreens.Failure(title, explanation)),
        };

        // The bootstrapper comes first: it destroys what the last run kept before the objects above take its place.
        return [new("Bootstrapper") { bootstrapper }, .. others];
    }
}
