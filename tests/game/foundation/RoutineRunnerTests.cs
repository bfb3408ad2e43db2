/*
 * Checks how actions queued from another thread reach the main loop, in which order they run
 * relative to ticks, and what happens once the first runner is gone.
 */
using XQ.Testing;

namespace XQ.Tests;

public class RoutineRunnerTests
{
    [Fact]
    public void The_first_runner_drains_every_queue_and_a_destroyed_one_takes_nothing()
    {
        using var game = Driver.Showing();
        var (first, second) = (MyRoutineRunner.Create("first"), MyRoutineRunner.Create("second"));
        var calls = new List<string>();
        second.UpdateTickEvent += _ => calls.Add("second ticks");
        var thread = new Thread(() => second.Invoke(() =>
        {
            calls.Add("queued");
            MyRoutineRunner.Create("third").Invoke(() => calls.Add("queued meanwhile"));
        }));
        thread.Start();
        // Joining first makes sure that the action is queued before the step, which then has to
        // run it.
        thread.Join();

        game.Step();
        // Work queued while the queue is being drained still runs in the same step, before the
        // second runner ticks.
        Assert.Equal(["queued", "queued meanwhile", "second ticks"], calls);

        first.Owner.DestroyNow();
        first.Invoke(() => Assert.Fail("ran"));
        Assert.Contains("Thread pump queue does not exist", Assert.Single(game.Step().Errors), StringComparison.Ordinal);
    }
}
