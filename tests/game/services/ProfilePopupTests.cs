/*
 * Drives the real game from the main menu to check how a player edits nickname and country, and
 * how a new player is asked for a first nickname. The tests work through clicks and typed keys and
 * then compare the stored profile with what the screen shows. They share no game: each starts its
 * own and disposes of it. Retype is the common step, and it needs a focused input field before it
 * is called.
 */
using XQ.Popups;
using XQ.Testing;

namespace XQ.Tests;

public sealed class ProfilePopupTests
{
    /// <summary>
    /// Five blanks are long enough yet refused, so the blank check is separate from the length
    /// check; 19 characters pass and 20 do not. The last case keeps its outer spaces, backslash and
    /// braces, in the profile and in the label alike.
    /// </summary>
    [Fact]
    public void A_nickname_is_taken_as_typed_or_refused_with_the_reason()
    {
        (string Typed, string? Refusal)[] cases =
        [
            ("Ab", "at least 3"), ("     ", "Please enter"), (new('x', 20), "19 characters at the most"),
            ("Abc", null), (new('x', 19), null), (@" C:\{0} ", null),
        ];
        using var game = Driver.AtMainMenu().Click("profile");

        foreach (var (typed, refusal) in cases)
        {
            var before = game.Profile.Nickname;
            Retype(game.Click("edit_nickname"), typed).Click("Save");
            // The message and then the editor must be closed, or the next round finds no
            // edit_nickname to click.
            if (refusal is not null)
                game.WaitForText(refusal).Click("Close").Click("Back");

            Assert.Equal(refusal is null ? typed : before, game.Profile.Nickname);
            game.WaitForText($"Nickname: {game.Profile.Nickname}");
        }
    }

    [Fact]
    public void A_flag_is_found_by_name_or_code_and_kept()
    {
        using var game = Driver.AtMainMenu().Click("profile").Click("edit_country");

        game.Type("Atlantis").WaitForText("No country matches \"Atlantis\"");
        // Tanzania matches because its name contains "nz", New Zealand because NZ is its code.
        Retype(game, "nz").WaitForText("New Zealand").WaitForText("Tanzania");
        Assert.False(Driver.Sees("No country matches"));

        Retype(game, "NETHERL").Click("Netherlands").WaitForText("Country: Netherlands");
        Assert.Equal("NL", game.Restart().WaitForMainMenu().Profile.TwoLetterISOCountryCode);
    }

    [Fact]
    public void The_first_nickname_must_have_a_valid_length_and_reaches_the_leaderboard()
    {
        using var game = Driver.AtMainMenu(new() { EmbedsServer = true }).SignIn().Settle();
        var closed = 0;
        game.Model.PopupManager.RequestPopup(new MyAskForNamePopupRequest(() => closed++));

        foreach (var refused in new[] { "Al", new string('x', 20) })
        {
            Retype(game.Wait(0.5f), refused).Press(Key.Enter).Wait(0.5f);
            // After a refused name neither button offers a point to click, and Enter has not
            // closed the popup either.
            Assert.Equal((0, null, null), (closed, Sight.PointToClick("Continue"), Sight.PointToClick("X")));
        }

        // The double click must still run the callback just once. The cache is expired so that the
        // entries are fetched again with the new name.
        Retype(game, "Ali").DoubleClick("Continue").Wait(0.5f).Settle().Model.LeaderboardsManager.ExpireCache();
        Assert.Equal((1, "Ali"), (closed, game.Profile.Nickname));
        Assert.Equal("Ali", Assert.Single(game.Settle().Model.LeaderboardsManager.GlobalEntries).DisplayName);
    }

    /// <summary>
    /// Presses Backspace once for each character the focused field holds at the start; the loop
    /// runs over that first string, so the shrinking text does not cut it short.
    /// </summary>
    private static Driver Retype(Driver game, string text)
    {
        foreach (var _ in InputField.Focused!.Text)
            game.Press(Key.Backspace);
        return game.Type(text);
    }
}
