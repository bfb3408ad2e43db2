/*
 * Checks that only one scene switch runs at a time, that it waits for its registered operations up
 * to a time limit, and that a rematch requested during a switch is kept until afterwards.
 * SlowRequest gives the first test an operation whose completion the test itself decides.
 */
using XQ.Enums;
using XQ.SceneLoading;
using XQ.Testing;

namespace XQ.Tests;

public sealed class SceneLoaderTests
{
    /// <summary>
    /// In the second case the work would take 60 seconds, so the time limit ends the switch
    /// instead.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(60, MySceneLoadRequest.LoadTimeoutSeconds)]
    public void A_switch_waits_for_its_work_but_not_for_ever_and_refuses_a_second(float workSeconds, float expectedSeconds)
    {
        using var game = Driver.AtMainMenu();
        var request = new SlowRequest(game.Model);
        List<(string?, string)> changes = [];
        MySceneLoader.SceneChangedEvent += (from, to) => changes.Add((from, to));
        var start = Time.Now;

        MySceneLoader.Load(request);
        // Refused with an error, since the first request is still loading; the last request
        // therefore remains the slow one.
        MySceneLoader.Load(new MyMainMenuSceneLoadRequest(game.Model));
        // The condition is evaluated again and again while waiting, so it also serves to complete
        // the work at its time.
        game.WaitUntil(() =>
        {
            request.Work.Completed = Time.Now - start >= workSeconds;
            return !MySceneLoader.LoadingInProgress;
        });

        Assert.Equal(expectedSeconds, Time.Now - start, tolerance: 0.1);
        Assert.Equal([("MainMenu", "MainMenu")], changes);
        Assert.Same(request, MySceneLoader.LastLoadRequest);
        Assert.Equal(["SceneLoading already in progress!"], game.WaitForMainMenu().Errors);
    }

    [Fact]
    public void A_rematch_asked_for_while_the_arena_is_loading_follows_the_switch()
    {
        using var game = Driver.AtMainMenu();
        game.EnterArena().KnockOut(game.Opponent).WaitForResult();

        game.Model.ReloadGame();
        // From here the new game exists while its switch is still running, which is the moment the
        // second request has to hit.
        game.WaitUntil(() => game.Model.Game is not null);
        Assert.True(MySceneLoader.LoadingInProgress);
        var first = game.Model.Game;
        game.Model.ReloadGame();

        game.WaitForStatus(EMyGameStatus.ViewProfiles).WaitUntil(() => !MySceneLoader.LoadingInProgress);
        Assert.NotSame(first, game.Model.Game);
        Assert.Equal(2, game.Model.Game!.EntityManager.AllEntities.Count);
        Assert.Empty(game.Errors);
    }

    private sealed class Work : MySceneLoadOperationBase;

    private sealed class SlowRequest(MyModel model) : MySceneLoadRequest(model)
    {
        public Work Work { get; } = new();

        /// <summary>
        /// The main menu is loaded over itself, hence the change from "MainMenu" to "MainMenu"
        /// above.
        /// </summary>
        public override string SceneName => MyMainMenuSceneLoadRequest.MainMenuSceneName;

        public override void RegisterLoadOperations() => RegisterLoadOperation(Work);
    }
}
