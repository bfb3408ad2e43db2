/*
 * Shoots the main menu, the profile popup with its nickname and flag editors, and the popup that
 * asks for a name. One game runs throughout, so each shot starts from the screen the last one
 * left. LongestNickname is also used by other albums to test the width of their texts.
 */
using XQ.Popups;

namespace XQ.Screens;

internal static class MenuAlbum
{
    /// <summary>As wide as a nickname can get.</summary>
    public static string LongestNickname { get; } = new('Ж', 19);

    public static void Shoot(Studio studio)
    {
        using var game = Driver.AtMainMenu(coins: 1250, gloves: 340);
        game.Profile.Statistics.GamesWon.Set(17);
        game.Profile.Statistics.GamesLost.Set(6);
        studio.Shoot("main_menu", game.Click("collect").Wait(6));

        game.Profile.Nickname = LongestNickname;
        game.Profile.TwoLetterISOCountryCode = "GS";
        studio.Shoot("main_menu_longest_nickname", game.Step());
        studio.Shoot("profile", game.Click("profile").Wait(0.5f));
        studio.Shoot("profile_nickname", game.Click("edit_nickname").Step());
        // Saving with the exclamation mark typed in is what brings up the message box; Close and
        // Back then lead out again to the flags.
        studio.Shoot("message_box", game.Type("!").Click("Save").Wait(0.5f));
        studio.Shoot("profile_flags", game.Click("Close").Click("Back").Click("edit_country").Step());
        studio.Shoot("profile_no_flag_found", game.Type("Atlantis").Step());

        game.Click("X").Model.PopupManager.RequestPopup(new MyAskForNamePopupRequest(null));
        studio.Shoot("ask_for_name", game.Wait(0.5f));
    }
}
