using System.CommandLine;
using XQ.Scenes;
using XQ.Server;

namespace XQ.Desktop;

internal static class Program
{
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
        PictureReadAhead.Start("atlases/ui.png", "atlases/menu.png", "fonts/heading.png", "fonts/body.png");
        NativeHeap.ReturnFreedPictures();
        var shell = new DesktopShell();

        // A window opens only on this thread, and everything else is made on another one meanwhile.
        var starting = Task.Run(() => GameSession.Start(dataDirectory, server, shell));
        BoxingWindow window;
        try
        {
            window = BoxingWindow.Open(starting);
        }
        catch (LaunchException)
        {
            // What keeps the game itself from starting is said first: it is the same with any display.
            starting.GetAwaiter().GetResult().Dispose();
            throw;
        }

        try
        {
            window.Run();
            starting.GetAwaiter().GetResult().Quit();
        }
        finally
        {
            window.Dispose();
            if (starting.IsCompletedSuccessfully)
                starting.Result.Dispose();
        }
    }
}
