/*
 * Shoots settings, friends and leaderboard three ways: signed out, signed in with nobody there,
 * and, for the last two, filled with rivals. The empty pictures have to come before MeetRivals,
 * which registers eight players on the embedded server and exchanges friend requests. Visit closes
 * what it opened, so each visit starts from the main menu.
 */
namespace XQ.Screens;

internal static class SocialAlbum
{
    /// <summary>
    /// The index of a name also picks its rival's character and hat, so both of those lists need at
    /// least as many entries as this one.
    /// </summary>
    private static readonly string[] Nicknames =
        [MenuAlbum.LongestNickname, "Iron Ilse", "Southpaw Sam", "Zoë the Jab", "Кувалда", "Glass Jaw", "Night Owl", "rookie_01"];

    public static void Shoot(Studio studio)
    {
        var settings = new Platform.DeploymentSettings(DiscordInviteURL: new("https://example.org/chat"));
        using var game = Driver.AtMainMenu(new() { EmbedsServer = true, Settings = settings });
        Visit("settings", "settings_signed_out");
        Visit("friends", "friends_signed_out");
        Visit("leaderboard", "leaderboard_signed_out");

        game.Profile.Statistics.GamesWon.Set(40);
        game.Profile.Statistics.GamesLost.Set(15);
        game.Click("collect").Wait(0.5f).SignIn().Settle();
        Visit("settings", "settings");
        Visit("friends", "friends_empty");
        Visit("leaderboard", "leaderboard_empty");

        MeetRivals(game);
        studio.Shoot("main_menu_friend_request", game);
        Visit("friends", "friends");
        studio.Shoot("leaderboard_around_me", game.Click("leaderboard").Wait(0.5f));
        studio.Shoot("leaderboard_top", game.Click("Top boxers").Step());

        void Visit(string button, string shot)
        {
            studio.Shoot(shot, game.Click(button).Wait(0.5f));
            game.Click("X").Wait(0.5f);
        }
    }

    /// <summary>Two become friends, one asks to, and one is asked.</summary>
    private static void MeetRivals(Driver game)
    {
        var characters = game.Model.UnlockablesManager.UnlockableCharacters;
        var hats = game.Model.UnlockablesManager.UnlockableHats;
        // The shift makes wins fall steeply: 12345, 3086, 771, 96, 24, 6, 0, 0, while losses climb
        // by 7 from 11 to 60. The player's 40 wins lie between the fourth and fifth rival, which
        // gives the leaderboard neighbours on both sides.
        Rival[] rivals = [.. Nicknames.Select((nickname, i) => new Rival(
            game.Server!.Address, nickname, 12_345 >> (i * 2 + i / 3), 7 * i + 11,
            characters[i].StringIdentifier, hats[i].StringIdentifier))];

        foreach (var rival in rivals[..3])
            rival.SendFriendRequest(game.PlayFab.PlayFabID);
        // Rivals 0 and 1 have asked already, so asking them back makes them friends; rival 2 is
        // left waiting for an answer, and rival 4 has only been asked.
        foreach (var rival in new[] { rivals[0], rivals[1], rivals[4] })
        {
            game.Model.FriendsManager.TrySendFriendRequest(rival.Id);
            // Clears the popup that follows a request before the next one is sent.
            game.Click("Close").Settle();
        }

        // The leaderboard and friends were already visited while empty, so without these two calls
        // the old results could be shown again.
        game.Model.LeaderboardsManager.ExpireCache();
        game.Model.FriendsManager.RefreshFriendsCache(force: true);
        game.Settle().Wait(0.5f);
    }
}
