/*
 * Takes two clients through a public match, a rematch and a second meeting, for which Bob goes
 * first.
 */
namespace XQ.Online.Tests;

public class PublicMatchTests
{
    [Fact]
    public async Task Two_players_meet_fight_have_a_rematch_and_meet_again_with_the_other_one_first()
    {
        using var pair = new Pair();
        await pair.Meet(first: pair.Ann);
        Assert.Equal(["guest", "host"], (await pair.Both("role")).Order());
        await pair.FightToKnockOut();

        await pair.Ann.Do("click rematch");
        await pair.Bob.Do("read opponent_wants_rematch", "click rematch");
        // The host's numbers come first and only Ann fights, so she wins 6:0 as player 0 when she
        // hosts, and 0:6 as player 1 when she is the guest. Both clients must report the same.
        var annWins = await pair.Ann.Do("role") == "host" ? "health 6:0, winner 0" : "health 0:6, winner 1";
        Assert.Equal([annWins, annWins], await Task.WhenAll(pair.Ann.Do("fight", "result"), pair.Bob.Do("await bell", "result")));

        await pair.Ann.Do("click main_menu");
        await pair.Bob.Do("read opponent_disconnected", "click main_menu");
        await pair.Meet(first: pair.Bob);
        Assert.Equal(["public", "public"], await pair.Both("await bell", "kind"));
    }
}
