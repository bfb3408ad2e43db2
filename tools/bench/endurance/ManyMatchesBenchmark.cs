using XQ.AssetCollections;
using XQ.Enums;
using XQ.Testing;

namespace XQ.Bench;

/// <summary>Whether matches leave anything behind: menu, arena, rematch and back, over and over.</summary>
internal static class ManyMatchesBenchmark
{
    private const int Few = 10;
    private const int Many = 200;

    /// <summary>
    /// The managed memory after many matches, over that after a few. The limit leaves room for the match reports, which are
    /// all kept. One subscription more is a miss in any case.
    /// </summary>
    public static Result Run()
    {
        using var game = Driver.AtMainMenu(new() { FrameRate = 30 });

        // A fighter's sheet is read when he first steps into the ring, and then kept.
        foreach (var fighter in Enum.GetValues<EMyPlayerPrefab>())
            _ = MyPlayerPrefabAssetCollection.GetAsset(fighter)?.AnimationDefinition;

        var (memoryBefore, before) = PlayAndCount(game, Few);
        var (memoryAfter, after) = PlayAndCount(game, Many - Few);

        var grown = after.Keys.Where(name => after[name] > before.GetValueOrDefault(name)).ToList();
        var details = $"{memoryAfter / 1024:N0} KB and {after.Values.Sum()} subscriptions after {Many} matches, "
            + $"{memoryBefore / 1024:N0} KB and {before.Values.Sum()} after {Few}"
            + string.Concat(grown.Select(name => $"\n  {name}: from {before.GetValueOrDefault(name)} to {after[name]}"));
        return new(grown.Count > 0 ? double.PositiveInfinity : memoryAfter / (double)memoryBefore, Limit: 1.05, details);
    }

    private static (long Memory, Dictionary<string, int> Subscriptions) PlayAndCount(Driver game, int matches)
    {
        for (var i = 0; i < matches; i += 2)
        {
            PlayToTheEnd(game.EnterArena(), seed: i).Model.ReloadGame();
            PlayToTheEnd(game.Step(), seed: i + 1).Click("main_menu").WaitForMainMenu();
        }

        game.Wait(1).CollectRewards().Forget();
        var subscriptions = Subscriptions.Count();
        return (GC.GetTotalMemory(forceFullCollection: true), subscriptions);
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
