/*
 * Plays four matches and a draw in one game, then shoots the screen for editing the controls.
 * ShootMatch takes each match from the main menu to its result and back, so the next can start
 * from the same place. The profile is changed between matches: the first two show a top hat, the
 * last two the longest nickname, another character and a full set of emotes. The name given to
 * ShootMatch prefixes six pictures, so it must differ from match to match or the files overwrite
 * each other.
 */
using XQ.Enums;
using XQ.SceneLoading;

namespace XQ.Screens;

internal static class FightAlbum
{
    public static void Shoot(Studio studio)
    {
        using var game = Driver.AtMainMenu();
        game.Profile.HatStringIdentifier = "top_hat";
        studio.Shoot("main_menu_fighter", game.Wait(0.5f));
        ShootMatch(studio, game, "gym", "boxing_gym_tutorial", "boxing_gym_big", zoomed: false);
        ShootMatch(studio, game, "main_event_zoomed", "main_event", "main_event_medium", zoomed: true);

        game.Profile.Nickname = MenuAlbum.LongestNickname;
        game.Profile.CharacterStringIdentifier = "unlockable_character_karate";
        // Fills the deck on the profile directly, in the order of the enum's values;
        // ActivateEmote(0) below relies on the deck having been filled first.
        foreach (var emote in Enum.GetValues<EMyEmote>())
            game.Profile.EmoteDeck.AddSlot(emote);
        game.Profile.EmoteDeck.SetCustomEmoteDeckVisibility(true);
        game.Profile.EmoteDeck.ActivateEmote(0);
        studio.Shoot("main_menu_emote", game.Wait(0.5f));
        ShootMatch(studio, game, "gym_zoomed", "boxing_gym_tutorial", "boxing_gym_empty", zoomed: true);
        ShootMatch(studio, game, "main_event", "main_event", "main_event_sold_out", zoomed: false);
        ShootDraw(studio, game);

        MySceneLoader.Load(new MyEditUISceneLoadRequest(game.Model));
        studio.Shoot("edit_controls", game.WaitForScene(MyEditUISceneLoadRequest.EditUISceneName).Wait(0.5f));
    }

    /// <summary>The player wins the zoomed matches, and loses the others.</summary>
    private static void ShootMatch(Studio studio, Driver game, string name, string arena, string crowd, bool zoomed)
    {
        game.Model.Settings.SetArenaZoomEnabled(zoomed);
        studio.Shoot($"{name}_1_profiles", game.EnterArena(arena, crowd).Wait(1));
        studio.Shoot($"{name}_2_countdown", game.WaitForStatus(EMyGameStatus.Countdown).Wait(1.5f));
        studio.Shoot($"{name}_3_bell", game.WaitForStatus(EMyGameStatus.Playing).Wait(0.3f));

        // Sets the mark that the wait below compares with: it ends once the player drops under 3
        // or the opponent under 6, so whichever of them is hit first, the fight picture follows
        // two steps later.
        game.Player.Health = 3;
        game.Model.Game!.GameEmotesManager.PerformEmote(game.Player.EntityID, EMyEmote.Angry);
        game.Hold(Key.D).Wait(0.4f).Release(Key.D).Press(Key.X);
        game.WaitUntil(() => game.Player.Health < 3 || game.Opponent.Health < 6);
        studio.Shoot($"{name}_4_fight", game.Step(2));
        studio.Shoot($"{name}_5_knock_out", game.Wait(1).KnockOut(zoomed ? game.Opponent : game.Player).Wait(1.2f));
        studio.Shoot($"{name}_6_result", game.WaitForResult());
        game.Model.GoBackToMainMenu();
        game.WaitForMainMenu();
    }

    private static void ShootDraw(Studio studio, Driver game)
    {
        // Uses up the matches that still count, because the draw is to be shot off the record; it
        // has to run before the match is entered.
        while (game.Model.TimedOpponentRegistrar.ScoreCountsAgainstThisAI)
            game.Model.TimedOpponentRegistrar.RegisterPlayedAIMatch();
        // The player's health is emptied first and the opponent knocked out straight after, so
        // both are down when the result is decided and neither wins.
        game.EnterArena().WaitForStatus(EMyGameStatus.Playing).Player.Health = 0;
        studio.Shoot("draw_off_the_record", game.KnockOut(game.Opponent).WaitForResult().Click("Rematch").Wait(0.5f));
        game.Model.GoBackToMainMenu();
        game.WaitForMainMenu();
    }
}
