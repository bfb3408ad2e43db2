using XQ.Platform;
using XQ.Protocol;
using XQ.Scenes;
using XQ.Server;

namespace XQ.Desktop;

/// <summary>All that the game needs but its window: the data folder, the server, the platform and the loop.</summary>
internal sealed class GameSession : IDisposable
{
    /// <summary>How long quitting waits for the last cloud save to go out.</summary>
    private static readonly TimeSpan LastPushLimit = TimeSpan.FromSeconds(2);

    private readonly DataFolder _folder;
    private readonly ServerHost? _embedded;

    private GameSession(DataFolder folder, ServerHost? embedded, PlatformServices platform, GameLoop loop)
    {
        (_folder, _embedded, Platform, Loop) = (folder, embedded, platform, loop);
    }

    public PlatformServices Platform { get; }

    public GameLoop Loop { get; }

    public void Deconstruct(out GameLoop loop, out PlatformServices platform) => (loop, platform) = (Loop, Platform);

    /// <exception cref="LaunchException">The server's address is not one.</exception>
    public static GameSession Start(string dataDirectory, string? server, IShell shell)
    {
        var settings = DeploymentSettings.Load(Path.Combine(Assets.Folder, DeploymentSettings.FileName));
        var remote = ParseServer(server ?? settings.Server);
        var folder = DataFolder.Claim(dataDirectory);
        ServerHost? embedded = null;
        PlatformServices? platform = null;
        try
        {
            embedded = remote is null ? StartServer(folder, settings) : null;
            platform = new PlatformServices(
                new(folder.Path, settings, remote ?? embedded?.Address) { OpenLink = shell.Open });
            platform.SignIn.OpenAhead();
            if (embedded is not null)
                platform.WarmUp();
            var loop = new GameLoop(new() { Scenes = GameScenes.All(platform), DataFolder = folder.Path, Shell = shell });
            return new GameSession(folder, embedded, platform, loop);
        }
        catch
        {
            platform?.Dispose();
            embedded?.Dispose();
            folder.Dispose();
            throw;
        }
    }

    /// <summary>Saves, and gives the last cloud save a moment to go out.</summary>
    public void Quit()
    {
        Loop.Quit();
        Platform.WaitForRequests(LastPushLimit);
    }

    public void Dispose()
    {
        Loop.Dispose();
        Platform.Dispose();
        _embedded?.Dispose();
        _folder.Dispose();
    }

    private static ServerAddress? ParseServer(string? text)
    {
        try
        {
            return text is null ? null : ServerAddress.Parse(text);
        }
        catch (FormatException error)
        {
            throw new LaunchException(error.Message, error);
        }
    }

    private static ServerHost StartServer(DataFolder folder, DeploymentSettings settings)
    {
        var server = ServerHost.Start(
            new(Path.Combine(folder.Path, "Server")) { TitleId = settings.TitleId, LogError = Log.Warning });

        // The game plays on without its server, so the log has to say why signing in fails.
        server.Ready.ContinueWith(
            start => Log.Warning($"[Server]: {start.Exception?.InnerException?.Message}"), TaskContinuationOptions.OnlyOnFaulted);
        return server;
    }
}
