/*
 * Pins down the order in which scene objects get their callbacks, from creation to quitting. A
 * test builds objects that carry a Spy writing into one shared list, drives the engine through a
 * Driver and compares the list with the expected order. xUnit makes a new instance for each test,
 * so the list starts empty, and it is cleared after the set-up where only later calls matter.
 */
namespace XQ.Engine.Tests;

public class LifecycleTests
{
    private readonly List<string> _calls = [];

    [Fact]
    public void The_whole_scene_is_created_before_anything_starts_and_hidden_objects_wait_their_turn()
    {
        var hidden = Watched("hidden").Hidden();
        using var game = Driver.Showing(Watched("a").With(hidden), Watched("b"));
        Assert.Equal(["a created", "b created", "a started", "b started"], _calls);

        _calls.Clear();
        // On, off and on again within one frame still gives one creation and one start. The second
        // of the two frames would show a repeat.
        hidden.SetActive(true);
        hidden.SetActive(false);
        hidden.SetActive(true);
        game.Step(2);
        Assert.Equal(["hidden created", "hidden started"], _calls);
    }

    [Fact]
    public void Destruction_stops_an_object_at_once_and_reaches_its_hidden_children_at_the_end_of_the_frame()
    {
        var parent = Watched("parent").With(Watched("hidden").Hidden());
        using var game = Driver.Showing(parent);
        _calls.Clear();

        parent.Destroy();
        // The flag reaches the hidden child at once, while both callbacks wait for the frame to be
        // stepped.
        Assert.True(parent.Children[0].IsDestroyed);
        Assert.Empty(_calls);

        game.Step(2);
        Assert.Equal(["parent destroyed", "hidden destroyed"], _calls);
    }

    [Fact]
    public void An_exception_in_an_update_is_reported_and_the_frame_goes_on()
    {
        var updates = 0;
        var received = new List<LogLevel>();
        var thrower = new SceneObject("thrower") { new Spy("", []) { Updated = () => throw new InvalidOperationException() } };
        // The thrower starts hidden so that it cannot throw before the log is watched and
        // exceptions are expected.
        using var game = Driver.Showing(thrower.Hidden(), new("next") { new Spy("", []) { Updated = () => updates++ } });
        Log.MessageReceivedEvent += entry => received.Add(entry.Level);
        game.ExpectsExceptions = true;

        thrower.SetActive(true);
        game.Step();

        Assert.Equal([LogLevel.Exception], received);
        // The count includes the frame that Driver.Showing runs, besides the one in which the
        // thrower failed.
        Assert.Equal(2, updates);
    }

    [Fact]
    public void An_unload_ends_before_the_same_scene_loads_again_and_kept_objects_outlive_both()
    {
        using var game = new Driver(new() { Scenes = _ => [new("Ring", () => [Watched("ring")])] }).Step();
        SceneManager.KeepAcrossLoads(SceneManager.Spawn(Watched("kept")));
        game.Step();
        _calls.Clear();

        // Both requests are made within one frame, so the load has to wait for an unload of the
        // same name that has not happened yet.
        SceneManager.Unload(SceneManager.Find("Ring")!);
        var load = SceneManager.LoadAdditive("Ring");
        Assert.False(load.IsDone);
        Assert.True(SceneManager.IsSwitching);
        game.Step();

        Assert.True(load.IsDone);
        Assert.False(SceneManager.IsSwitching);
        // The kept object has no line here because it was neither destroyed nor created again.
        Assert.Equal(["ring destroyed", "ring created", "ring started"], _calls);
    }

    [Fact]
    public void Quitting_while_paused_resumes_first_and_is_announced_once()
    {
        using var game = Driver.Showing(Watched("a"));
        Application.QuittingEvent += () => _calls.Add("quitting");
        _calls.Clear();

        game.Loop.SetPaused(true);
        // The second pause and the second quit ask for a state already reached, so they must add
        // no line.
        game.Loop.SetPaused(true);
        game.Loop.Quit();
        game.Loop.Quit();

        Assert.Equal(["a paused", "a resumed", "quitting"], _calls);
    }

    /// <summary>
    /// Only an address with a web scheme counts. The file address, the bare path and null must be
    /// dropped without an exception, which would fail the test before the count is read.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/privacy", 1)]
    [InlineData("file:///bin/sh", 0)]
    [InlineData("/bin/sh", 0)]
    [InlineData(null, 0)]
    public void Only_web_pages_are_opened(string? url, int opened)
    {
        using var game = Driver.Showing();
        Application.OpenUrl(url);
        Assert.Equal(opened, game.Shell.Opened.Count);
    }

    private SceneObject Watched(string name) => new(name) { new Spy(name, _calls) };
}
