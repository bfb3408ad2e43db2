/*
 * Plays the tutorials as a new player would and checks what the profile keeps afterwards. Driver
 * runs the game and takes the clicks, while Pupil follows the trainer's lines in that same Driver.
 * Two tests go through the lessons in order, one without interruption and one restarting at each
 * new line. The others use SaveAsTaught to begin just before the tutorial they are about.
 */
using XQ.Enums;
using XQ.Model;
using XQ.Testing;

namespace XQ.Tests;

/// <summary>From the first launch onwards, by clicks and keys only.</summary>
public sealed class NewPlayerTests
{
    [Fact]
    public void A_new_player_learns_fights_signs_in_buys_and_finds_it_all_again_after_a_restart()
    {
        using var game = new Driver(new() { EmbedsServer = true });
        var pupil = new Pupil(game);
        pupil.PlayThrough(EMyTutorial.PurchaseArenaTutorial).Click("X");
        // The fight inside the tutorials counts as a win but not as an AI match, so the wins stand
        // at one and the AI matches at zero.
        Assert.Equal((1, 0), (game.Profile.Statistics.GamesWon.Value, game.Profile.Statistics.AIMatchesPlayed.Value));

        // Starts at 2 because the tutorial gave the first win. The third win is what the emotes
        // tutorial below needs.
        for (var wins = 2; wins <= 3; wins++)
        {
            Assert.Null(Pupil.Line);
            Assert.Equal(wins, pupil.PlayMatch().Profile.Statistics.GamesWon.Value);
        }

        pupil.PlayThrough(EMyTutorial.UnlockedEmotesTutorial).Click("X");
        Assert.Empty(game.Errors);

        game.Click("settings").Click("XQ account").WaitForReload().WaitForText("You are signed in").Click("Close").Settle();

        // Taken before the purchase, so that after the restart the pack must have added exactly
        // 250.
        var gloves = game.Gloves + 250;
        game.Click("shop").Click("shop_specials").Click("Starter Pack").Click("buy").Click("Confirm").Click("collect").Wait(1);

        game.Restart().WaitForMainMenu().WaitForText(Pupil.Name).WaitForText("Play now").Wait(1);
        Assert.True(game.Model.GameServer.PlayFabManager.PlayFabAuthenticated);
        Assert.True(MainEvent(game).IsUnlocked);
        Assert.Equal((3, gloves), (game.Profile.Statistics.GamesWon.Value, game.Gloves));
        Assert.Null(Pupil.Line);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Quitting_at_every_line_loses_no_lesson_and_earns_no_second_gift()
    {
        using var game = new Driver(new() { FrameRate = 30 });
        var pupil = new Pupil(game);
        // Shared by both calls of QuitAtEveryLine, so a line met in the first stretch causes no
        // restart in the second.
        var lines = new HashSet<string>();
        QuitAtEveryLine(upTo: "trainer_goodbye_other_trainees");
        pupil.PlayThrough(EMyTutorial.PurchaseArenaTutorial);
        Assert.True(MainEvent(game).IsUnlocked);
        Assert.True(game.Gloves < MainEvent(game).PurchaseCurrency.Value, "The gift was spent, so only a win's gloves are left.");

        // With the win from the tutorial this makes three, as many as the first test has when it
        // plays the emotes tutorial.
        game.Profile.Statistics.GamesWon.Add(2);
        game.Restart();
        QuitAtEveryLine(upTo: "tutorial_open_emotes_menu");
        pupil.PlayThrough(EMyTutorial.UnlockedEmotesTutorial).Click("X").Click("play_now").WaitForStatus(EMyGameStatus.Playing);

        Assert.Equal(Pupil.Name, game.Profile.Nickname);
        Assert.Equal(0, game.Profile.Statistics.GamesLost.Value);
        Assert.Empty(game.Errors);

        void QuitAtEveryLine(string upTo)
        {
            // HashSet.Add returns true only for a line not met before, so each round plays on to
            // the next new line and restarts there, until upTo itself has been seen.
            while (!lines.Contains(upTo))
                pupil.PlayUntil(() => Pupil.Line is { } line && lines.Add(line), "a new line").Wait(0.5f).Restart();
        }
    }

    [Fact]
    public void The_trainer_saves_the_emotes_for_the_menu()
    {
        using var game = new Driver().SaveAsTaught(upTo: EMyTutorial.UnlockedEmotesTutorial).WaitForMainMenu();
        // Three wins make the emotes tutorial due, yet none may be active once the player is in
        // the arena. It has to wait for the main menu, reached here by losing.
        game.Profile.Statistics.GamesWon.Add(3);
        Assert.Null(game.CollectRewards().EnterArena().Wait(1).Model.TutorialManager.ActiveTutorial);

        game.KnockOut(game.Player).WaitForResult().Click("main_menu");
        new Pupil(game).PlayToLine("tutorial_unlocked_emotes");
    }

    [Fact]
    public void No_challenge_gets_through_during_a_tutorial()
    {
        using var game = new Driver(new() { EmbedsServer = true }).SaveAsTaught(upTo: EMyTutorial.PurchaseArenaTutorial);
        // Being signed in is not enough: the arena tutorial is still to be played, so invites stay
        // blocked until PlayThrough has finished it.
        Assert.False(game.WaitForMainMenu().SignIn().Settle().Model.MatchmakingManager.CanReceiveInvite);

        new Pupil(game).PlayThrough(EMyTutorial.PurchaseArenaTutorial);
        Assert.True(game.Model.MatchmakingManager.CanReceiveInvite);
    }

    private static MyUnlockableArena MainEvent(Driver game) => game.Model.UnlockablesManager.Get(EMyUnlockableArena.Default)!;
}
