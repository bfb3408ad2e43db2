namespace XQ.Online.Tests;

// Every other moment at which a peer can leave is played against a scripted one, on the manual clock, in tests/game.
public class VanishingPeerTests
{
    [Fact]
    public async Task A_game_that_is_killed_in_mid_fight_leaves_the_other_a_message_and_a_way_back()
    {
        using var pair = new Pair();
        await pair.Meet(first: pair.Ann);
        await pair.Both("await bell");

        pair.Bob.Kill();

        await pair.Ann.Do("read opponent_connection_lost", "click Main menu", "await menu");
    }

    [Fact]
    public async Task A_game_that_quits_in_the_end_popup_says_goodbye()
    {
        using var pair = new Pair();
        await pair.Meet(first: pair.Ann);
        await pair.FightToKnockOut();

        pair.Bob.Quit();

        await pair.Ann.Do("read opponent_disconnected", "click main_menu", "await menu");
    }
}
