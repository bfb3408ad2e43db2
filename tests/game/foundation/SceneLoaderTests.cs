using XQ.SceneLoading;
using XQ.Testing;

namespace XQ.Tests;

public sealed class SceneLoaderTests
{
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
        MySceneLoader.Load(new MyMainMenuSceneLoadRequest(game.Model));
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

    private sealed class Work : MySceneLoadOperationBase;

    private sealed class SlowRequest(MyModel model) : MySceneLoadRequest(model)
    {
        public Work Work { get; } = new();

        public override string SceneName => MyMainMenuSceneLoadRequest.MainMenuSceneName;

        public override void RegisterLoadOperations() => RegisterLoadOperation(Work);
    }
}
