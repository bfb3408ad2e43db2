using System.CommandLine;
using XQ.Platform;
using XQ.Protocol;
using XQ.Scenes;
using XQ.Server;

namespace XQ.Desktop;

internal static class Program
{
    /// <summary>How long quitting waits for the last cloud save to go out.</summary>
    private static readonly TimeSpan LastPushLimit = TimeSpan.FromSeconds(2);

    private static readonly Option<string> DataDirectory = new("--data-dir")
    {
        Description = "The folder for saves, settings and the log.",
        HelpName = "DIR",
        DefaultValueFactory = _ => DataFolder.Default,
    };

    private static readonly Option<string> Server = new("--server")
    {
        Description = "The xq-server to play on: a host, or an http or https address. Without one, the game runs its own.",
        HelpName = "HOST",
    };

    private static int Main(string[] arguments)
    {
        var command = new RootCommand("XQ Boxing, a one-on-one pixel-art boxing game.") { DataDirectory, Server };
        command.SetAction(line =>
        {
            try
            {
                Play(line.GetRequiredValue(DataDirectory), line.GetValue(Server));
                return 0;
            }
            catch (Exception error)
                when (error is LaunchException or ContentException or ServerStartException or InvalidDataException)
            {
                Console.Error.WriteLine($"xq-boxing: {error.Message}");
                return 1;
            }
        });

        // The window answers Ctrl-C itself, by saving first.
        return command.Parse(arguments).Invoke(new() { ProcessTerminationTimeout = null });
    }

    private static void Play(string dataDirectory, string? server)
    {
        // The warm-ups run on other cores while the window opens.
        GameContent.WarmUp();
        var settings = DeploymentSettings.Load(Path.Combine(Assets.Folder, DeploymentSettings.FileName));
        var remote = ParseServer(server ?? settings.Server);
        using var folder = DataFolder.Claim(dataDirectory);
        using var embedded = remote is null ? StartServer(folder, settings) : null;

        var shell = new DesktopShell();
        using var platform = new PlatformServices(
            new(folder.Path, settings, remote ?? embedded?.Address) { OpenLink = shell.Open });
        if (embedded is not null)
            platform.WarmUp();

        using var loop = new GameLoop(new() { Scenes = GameScenes.All(platform), DataFolder = folder.Path, Shell = shell });
        using var window = BoxingWindow.Open(loop, platform);
        window.Run();
        loop.Quit();
        platform.WaitForRequests(LastPushLimit);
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
