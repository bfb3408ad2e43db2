using XQ.Enums;
using XQ.View;

namespace XQ.Screens;

/// <summary>Every line of every tutorial, as a new player meets them.</summary>
internal sealed class TutorialAlbum(Studio studio, Driver game)
{
    private readonly Pupil _pupil = new(game);
    private int _pictures;

    public static void Shoot(Studio studio)
    {
        using var game = new Driver();
        new TutorialAlbum(studio, game).ShootAll();
    }

    private void ShootAll()
    {
        game.WaitForMainMenu();
        Shoot("first_launch");
        ShootTraining();
        _pupil.PlayThrough(EMyTutorial.IntroductionTutorial).WaitForResult();
        Shoot("training_over");
        ShootLines(upTo: "trainer_health_explanation");
        _pupil.PlayThrough(EMyTutorial.HeartsTutorial).WaitForText("Main menu");
        Shoot("first_match_over");
        ShootLines(upTo: "trainer_goodbye_other_trainees");
        _pupil.PlayThrough(EMyTutorial.PurchaseArenaTutorial);
        Shoot("graduated");

        game.Click("X");
        while (Pupil.Line is null)
            WinAMatch();
        ShootLines(upTo: "tutorial_open_emotes_menu");
        _pupil.PlayThrough(EMyTutorial.UnlockedEmotesTutorial);
        Shoot("emotes");
    }

    /// <summary>
    /// The emotes come with the third win. A loss on the way would meet the sign-in that Play now asks for after two
    /// matches, which this album, with no server, cannot give.
    /// </summary>
    private void WinAMatch()
    {
        game.Click("play_now").WaitForStatus(EMyGameStatus.Playing).KnockOut(game.Opponent);
        _pupil.PlayUntil(() => game.Model.Game is null, "the way back to the menu").WaitForMainMenu();
    }

    /// <summary>With both mistakes that the trainer has a line for.</summary>
    private void ShootTraining()
    {
        ShootLines(upTo: "hold_block_when_expect_punch");
        game.Hold(Key.C).WaitUntil(() => game.Opponent.HasActiveAttack).Release(Key.C).Wait(0.5f);
        ShootLines(upTo: "try_hitting_opponent_from_side");
        _pupil.PunchIntoTheGuard().Wait(0.5f);
        ShootLines(upTo: "done_well_ready");
    }

    private void ShootLines(string upTo)
    {
        for (string? shot = null; shot != upTo; shot = Pupil.Line)
        {
            _pupil.PlayUntil(() => Pupil.Line is { } line && line != shot, "the next line");
            Shoot(Pupil.Line!);
        }
    }

    private void Shoot(string name)
    {
        // A fighter who is hurt or stunned blinks.
        game.Wait(0.9f).WaitUntil(() => Driver.FindAll<MyPlayerEntityBaseView>().All(fighter => fighter.RendererActive));
        studio.Shoot($"tutorial_{++_pictures:00}_{name}", game);
    }
}
