/*
 * Checks the first match with hearts, which the trainer introduces before it begins. The saved
 * game starts at this lesson, and the tests end the match by knockout or leave it by a restart.
 * They then look at the match status, the statistics and the state of the lesson.
 */
using XQ.Enums;
using XQ.Testing;

namespace XQ.Tests;

public sealed class HeartsTests : IDisposable
{
    private readonly Driver _game = new Driver().SaveAsTaught(upTo: EMyTutorial.HeartsTutorial);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_match_waits_for_the_trainer_and_losing_it_completes_the_lesson_too()
    {
        _game.Click("play_tutorial").WaitForText("your rival's hearts").Wait(10);
        // Ten seconds have passed without a click, so the match starts on the player's word and
        // not on a timer.
        Assert.Equal(EMyGameStatus.WaitingToStart, _game.Model.Game!.GameState.GameStatus);
        Assert.Equal("trainer_continue", Assert.Single(Sight.Controls).Control.Owner.Name);

        _game.Click("trainer_continue").KnockOut(_game.Player);
        // This line belongs to the next lesson, so reaching it proves that a defeat completes this
        // one. The loss itself is still counted.
        new Pupil(_game).PlayToLine("making_big_name");
        Assert.Equal(1, _game.Profile.Statistics.GamesLost.Value);
    }

    [Fact]
    public void Quitting_the_match_is_no_forfeit_and_the_next_one_starts_without_the_trainer()
    {
        _game.Click("play_tutorial").Click("trainer_continue").WaitForStatus(EMyGameStatus.Playing).Restart().WaitForMainMenu();
        // The match was already being played when the game quit, yet it counts neither as played
        // nor as lost.
        Assert.Equal(0, _game.Profile.Statistics.GamesPlayed.Value);

        // The countdown must come without a click on trainer_continue, although the lesson was not
        // completed before.
        _game.Click("play_tutorial").WaitForStatus(EMyGameStatus.Countdown).KnockOut(_game.Opponent).Step(2);
        Assert.True(_game.Model.TutorialManager.IsTutorialCompleted(EMyTutorial.HeartsTutorial));
    }
}
