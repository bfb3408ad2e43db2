/*
 * Checks when routines and tweens resume, stop and die, using one object whose Spy owns the
 * routines. The constructor shows that object in a new driver before each test, and Dispose closes
 * it afterwards. Local iterators write the current frame into _frames, which shows in which frame
 * a wait ended or that a step was never reached.
 */
namespace XQ.Engine.Tests;

public sealed class RoutineTests : IDisposable
{
    private readonly Spy _owner = new("", []);
    private readonly Driver _game;
    private readonly List<long> _frames = [];

    public RoutineTests() => _game = Driver.Showing(new SceneObject("owner") { _owner });

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Each_kind_of_wait_ends_in_its_frame()
    {
        _owner.StartRoutine(Steps());
        _game.Step(30);
        // The routine starts in frame 1 and Wait.Frame ends in 2. The first end of frame is still
        // that of 2, the next that of 3. A tenth of a second takes six frames, to 9, an empty
        // nested routine costs none, and the condition holds at 20.
        Assert.Equal([1, 2, 2, 3, 9, 9, 20], _frames);

        IEnumerator<Wait> Steps()
        {
            // These are functions so that each wait is made when the routine reaches it, not while
            // earlier ones are still pending.
            Func<Wait>[] waits =
            [
                () => Wait.Frame,
                () => Wait.EndOfFrame,
                () => Wait.EndOfFrame,
                () => Wait.Seconds(0.1f),
                () => Wait.For(Enumerable.Empty<Wait>().GetEnumerator()),
                () => Wait.Until(() => Time.Frame == 20),
            ];
            _frames.Add(Time.Frame);
            foreach (var wait in waits)
            {
                yield return wait();
                _frames.Add(Time.Frame);
            }
        }
    }

    [Fact]
    public void Stopped_game_time_holds_game_seconds_and_tweens_but_not_real_seconds()
    {
        Time.Scale = 0;
        var scaled = _owner.StartRoutine(Once(Wait.Seconds(0.5f)));
        var real = _owner.StartRoutine(Once(Wait.RealSeconds(0.5f)));
        var tween = _owner.Owner.TweenScale(2, 0.5f);
        // One second is twice what each of the three needs, so whatever still runs is held by the
        // stopped game time.
        _game.Wait(1);
        Assert.Equal((true, false, true), (scaled.IsRunning, real.IsRunning, tween.IsActive));
    }

    [Fact]
    public void A_routine_can_stop_itself_in_its_first_step()
    {
        Routine handle = null!;
        // The out argument is the very variable that Steps captures, so the routine can see its
        // handle as soon as the call assigns it. A returned handle would arrive only after the
        // call, too late for a first step run inside it.
        _owner.StartRoutine(Steps(), out handle);
        _game.Step(3);
        Assert.False(handle.IsRunning);
        Assert.Empty(_frames);

        IEnumerator<Wait> Steps()
        {
            handle.Stop();
            // Stopping does not break off the step in progress. The iterator still gets to this
            // yield but is not resumed, so no frame is noted.
            yield return Wait.Frame;
            _frames.Add(Time.Frame);
        }
    }

    [Fact]
    public void Routines_and_tweens_die_with_their_object()
    {
        var completed = false;
        var routine = _owner.StartRoutine(Once(Wait.Seconds(0.1f)));
        var tween = _owner.Owner.TweenScale(2, 0.1f).OnComplete(() => completed = true);
        _owner.Owner.Destroy();
        // Both would have ended by themselves within this second, so it is the completion flag
        // staying false that shows the tween was dropped and not finished.
        _game.Wait(1);
        Assert.Equal((false, false, false), (routine.IsRunning, tween.IsActive, completed));
    }

    [Fact]
    public void Shakes_that_overlap_leave_the_object_where_it_was()
    {
        var shaken = _owner.Owner;
        shaken.Shake(1, 0.5f);
        _game.Wait(0.35f);
        Assert.NotEqual(Vector2.Zero, shaken.Position);

        // The second shake begins while the first still has the object displaced. Taking that
        // position as the place of rest would leave the object off its origin at the end.
        shaken.Shake(1, 0.5f);
        _game.Wait(1.1f);
        Assert.True(shaken.Position.Length() < 1e-5f);
    }

    private static IEnumerator<Wait> Once(Wait wait)
    {
        yield return wait;
    }
}
