/*
 * Checks the first training, where a coach teaches moving, punching, blocking and hitting from the
 * side against a trainee who is the Opponent of the match. Each test starts a new game, lets the
 * Pupil play to a named line and then acts as a clumsy or stubborn player would. Pupil.Line tells
 * which lesson the coach moved to, and the state of both fighters shows what the keys did.
 */
using XQ.Enums;
using XQ.Testing;
using XQ.Tutorial.IntroductionTutorial;
using XQ.View;

namespace XQ.Tests;

public sealed class IntroductionTests : IDisposable
{
    private readonly Driver _game = new();
    private readonly Pupil _pupil;

    public IntroductionTests() => _pupil = new(_game);

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// In the first lesson A and Z have no effect. In the punching lesson X and C are still dead
    /// while Z attacks, so keys come into use lesson by lesson.
    /// </summary>
    [Fact]
    public void Only_the_keys_of_the_lesson_work()
    {
        var start = _pupil.PlayToLine("tut_move_to_opponent").Player.Position;
        Assert.False(_game.Hold(Key.A).Press(Key.Z).Wait(0.1f).Release(Key.A).Player.HasActiveAttack);
        Assert.Equal(start, _game.Player.Position);

        _pupil.PlayToLine("try_punch_opponent").Step();
        Assert.False(_game.Press(Key.X).Player.HasActiveAttack);
        Assert.False(_game.Hold(Key.C).Step().Player.Blocking);
        // C is released first so that the punch is tried without another key held down.
        Assert.True(_game.Release(Key.C).Press(Key.Z).Player.HasActiveAttack);
    }

    [Fact]
    public void Clicking_away_at_the_punch_button_does_not_click_the_trainer_away()
    {
        _pupil.PlayToLine("try_punch_opponent").Hold(Key.A).Wait(0.5f).Release(Key.A);
        var button = Sight.Named("punch").First().ScreenBounds.Centre;
        // Ten clicks over two seconds land on the spot of the punch button. They must not count as
        // clicks that dismiss the coach's line, which has to be there still.
        for (var i = 0; i < 10; i++)
            _game.ClickAt(button).Wait(0.2f);

        Assert.Equal("trainer_calm_dont_knockout", Pupil.Line);
    }

    [Fact]
    public void Punches_that_get_past_the_guard_never_knock_the_trainee_out()
    {
        _pupil.PlayToLine("try_punch_again");
        // Takes away twice the trainee's full health, one point at a time. Without a refill he
        // would be down halfway and the training could not be played to its end.
        for (var i = 0; i < 2 * _game.Opponent.MaxHealth; i++)
            _game.Wait(0.1f).Opponent.Health--;

        _pupil.PlayThrough(EMyTutorial.IntroductionTutorial);
    }

    [Fact]
    public void A_guard_that_drops_is_taught_again_as_often_as_it_takes()
    {
        _pupil.PlayToLine("hold_block_when_expect_punch");
        // The guard is held until the attack starts and then dropped, so each punch lands.
        // Repeating it twice as often as the player has health shows that the health is restored
        // after each failure.
        for (var i = 0; i < 2 * _game.Player.MaxHealth; i++)
        {
            _game.Hold(Key.C).WaitUntil(() => _game.Opponent.HasActiveAttack).Release(Key.C).Wait(0.6f);
            Assert.Equal("try_that_again", Pupil.Line);
            Assert.Equal(_game.Player.MaxHealth, _game.Player.Health);
        }

        _pupil.PlayToLine("follow_up_with_punch");
    }

    [Theory]
    [InlineData(9.3f, 4.8f, EMyOrientation.West)] // Between two tiles.
    [InlineData(6.6f, 4.5f, EMyOrientation.East)] // With the player's back to him.
    [InlineData(11.3f, 2, EMyOrientation.North)]
    [InlineData(1.2f, 7.9f, EMyOrientation.South)]
    [InlineData(8, 2.3f, EMyOrientation.South)] // As close to the ropes as a trainee who leans on them allows.
    public void A_guard_that_holds_is_never_called_a_failure(float x, float y, EMyOrientation facing)
    {
        _pupil.PlayToLine("hold_block_when_expect_punch").Player.SetPosition(new(x, y));
        _game.Player.SetOrientation(facing);

        // Waits for any change of line, so a guard wrongly judged as dropped shows up as the wrong
        // line in the next check.
        _game.Hold(Key.C).WaitUntil(() => Pupil.Line != "hold_block_when_expect_punch", seconds: 6);
        Assert.Equal("follow_up_with_punch", Pupil.Line);
    }

    /// <summary>
    /// The pauses are 0.8 seconds apart, so the player sets off at different moments of whatever
    /// the trainee does in the meantime.
    /// </summary>
    [Theory]
    [InlineData(0.3f)]
    [InlineData(1.1f)]
    [InlineData(1.9f)]
    [InlineData(2.7f)]
    [InlineData(3.5f)]
    [InlineData(4.3f)]
    public void However_long_a_try_at_the_side_takes_to_begin_the_trainee_is_slow_to_turn_once_the_player_sets_off(float pause)
    {
        _pupil.PlayToLine("try_hitting_opponent_from_side");
        // The pause is counted from the end of the stun, since the player cannot set off before
        // it.
        _pupil.PunchIntoTheGuard().WaitUntil(() => !_game.Player.Stunned).Wait(pause);
        var facing = _game.Opponent.Orientation;
        // Picks a way across the trainee's line of sight: W if he faces east or west, D if he
        // faces north or south.
        var round = facing is EMyOrientation.East or EMyOrientation.West ? Key.W : Key.D;
        // Stops 0.1 seconds short of the minimum delay, within which he must not have turned.
        _game.Hold(round).Wait(MyPunchOpponentStep.SlowAttackPlayMinDelay - 0.1f).Release(round);

        Assert.Equal(facing, _game.Opponent.Orientation);
    }

    [Fact]
    public void A_punch_into_the_guard_repeats_the_last_lesson_and_one_from_the_side_ends_the_training()
    {
        _pupil.PlayToLine("try_hitting_opponent_from_side");
        // Three failures in a row must each lead to the same line, so the lesson can be repeated
        // and does not move on by itself.
        for (var i = 0; i < 3; i++)
        {
            _pupil.PunchIntoTheGuard().Wait(1.5f);
            Assert.Equal("the_side_try_again", Pupil.Line);
        }

        _pupil.PlayThrough(EMyTutorial.IntroductionTutorial).WaitForResult();
        Assert.True(_game.Opponent.HasState(EMyEntityState.Dead));
        Assert.False(Driver.Sees("Rematch"));
        // The training is won by knockout but does not enter the statistics.
        Assert.Equal(0, _game.Profile.Statistics.GamesPlayed.Value);

        // The card of the trainee goes by the name that the coach calls him, and is nobody to befriend.
        Assert.True(Driver.Sees("Kevin"));
        Assert.Empty(Sight.Named("friend_add"));
        Assert.False(Driver.FindAll<MyGameProfileOverview>().Single(card => card.HomeTeam).FlagImage.Owner.ActiveInHierarchy);
    }
}
