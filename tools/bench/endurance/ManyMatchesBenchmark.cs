using System.Diagnostics;
using XQ.AssetCollections;
using XQ.Bare;
using XQ.Desktop;
using XQ.Engine;
using XQ.Enums;
using XQ.Testing;

namespace XQ.Bench;

/// <summary>Whether matches leave anything behind: menu, arena, rematch and back, over and over, drawn in a real window.</summary>
internal static class ManyMatchesBenchmark
{
    private const int Few = 10;
    private const int Settled = 20;
    private const int Many = 200;
    private const double Limit = 1.05;

    /// <summary>One frame in so many is drawn: enough for every picture of a match to reach the window, and quick.</summary>
    private const int FramesPerDrawing = 30;

    /// <summary>
    /// The managed memory after many matches, over that after a few, and the most resident memory after the first matches,
    /// over the most in them: menus and arenas take turns, so it is the highest that has to stay flat. The limit leaves room for the match reports, which are all kept. One subscription
    /// more is a miss in any case.
    /// </summary>
    public static Result Run()
    {
        NativeHeap.ReturnFreedPictures();
        using var window = new BareWindow();
        window.RunOneFrame();
        using var renderer = new Renderer(window.GraphicsDevice);
        Driver? shown = null;
        var (frames, askedToUnload) = (0, false);
        Assets.UnloadRequestedEvent += AskToUnload;
        using var game = Driver.AtMainMenu(new() { FrameRate = 30, BeforeFrame = Draw });
        shown = game;

        // A fighter's sheet is read when he first steps into the ring, and then kept.
        foreach (var fighter in Enum.GetValues<EMyPlayerPrefab>())
            _ = MyPlayerPrefabAssetCollection.GetAsset(fighter)?.AnimationDefinition;

        List<double> resident = [];
        var (memoryBefore, before) = PlayAndCount(game, Few, resident);
        var (memoryAfter, after) = PlayAndCount(game, Many - Few, resident);

        var settled = resident.Take(Settled).Max();
        var highest = resident.Skip(Settled).Max();
        var grown = after.Keys.Where(name => after[name] > before.GetValueOrDefault(name)).ToList();
        var details = $"{memoryAfter / 1024:N0} KB and {after.Values.Sum()} subscriptions after {Many} matches, "
            + $"{memoryBefore / 1024:N0} KB and {before.Values.Sum()} after {Few}; "
            + $"resident at most {settled:0} MB in the first {Settled} matches and {highest:0} MB after them"
            + string.Concat(grown.Select(name => $"\n  {name}: from {before.GetValueOrDefault(name)} to {after[name]}"));
        var ratio = Math.Max(memoryAfter / (double)memoryBefore, highest / settled);
        Assets.UnloadRequestedEvent -= AskToUnload;
        return new(grown.Count > 0 ? double.PositiveInfinity : ratio, Limit, details);

        void AskToUnload() => askedToUnload = true;

        // The last frame's picture, as the window would show it, and then what the window does when a scene is done.
        void Draw()
        {
            if (shown is null || ++frames % FramesPerDrawing != 0)
                return;

            renderer.Present(shown.Loop.DrawList, new(window.Window.ClientBounds.Size));
            window.GraphicsDevice.Present();
            if (askedToUnload)
            {
                askedToUnload = false;
                renderer.KeepOnlyTexturesOf(shown.Loop.DrawList);
                GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
                NativeHeap.GiveBackFreed();
            }
        }
    }

    private static (long Memory, Dictionary<string, int> Subscriptions) PlayAndCount(
        Driver game, int matches, List<double> resident)
    {
        for (var i = 0; i < matches; i += 2)
        {
            PlayToTheEnd(game.EnterArena(), seed: i).Model.ReloadGame();
            resident.Add(ResidentMegabytes());
            PlayToTheEnd(game.Step(), seed: i + 1).Click("main_menu").WaitForMainMenu();
            resident.Add(ResidentMegabytes());
        }

        game.Wait(1).CollectRewards().Forget();
        var subscriptions = Subscriptions.Count();
        return (GC.GetTotalMemory(forceFullCollection: true), subscriptions);
    }

    private static double ResidentMegabytes()
    {
        using var process = Process.GetCurrentProcess();
        return process.WorkingSet64 / 1e6;
    }

    private static Driver PlayToTheEnd(Driver game, int seed)
    {
        var script = new Puncher(seed);
        game.WaitForStatus(EMyGameStatus.Playing);
        while (game.Model.Game!.GameState.GameStatus != EMyGameStatus.Ended)
        {
            script.Play(game.Player, game.Opponent, game.Model.Game!.Grid);
            game.Step();
        }

        script.LetGo();
        return game.WaitForResult();
    }
}
