/*
 * Plays whole matches between two game processes and a real server, which a Pair leads on one
 * manual clock. Do and Both queue orders and play frames until neither player has any left, so
 * each call starts where both games are through with the last. The assertions then compare what
 * the two games answered.
 */
namespace XQ.Online.Tests;

// Two games take seconds to start, so each test tells a whole story. Single rules meet a scripted peer, in tests/game.
public class TwoPlayerTests
{
    [Fact]
    public async Task Strangers_fight_twice_and_meet_again_the_other_way_round_until_one_is_killed()
    {
        using var pair = new Pair();
        await pair.Meet(first: pair.Ann);
        await pair.KnockOutBy(pair.Ann);

        await pair.Do(pair.Ann, "click rematch");
        await pair.Do(pair.Bob, "read opponent_wants_rematch", "click rematch");
        await pair.KnockOutBy(pair.Bob);

        await pair.Do(pair.Ann, "click main_menu");
        await pair.Do(pair.Bob, "read opponent_disconnected", "click main_menu");
        await pair.Meet(first: pair.Bob);
        Assert.Equal(("public", "public"), await pair.Both("await bell", "kind"));

        // Bob must have no orders left by now: a killed player carries none out, and the pair
        // would play frames for ever.
        pair.Bob.Kill();
        await pair.Do(pair.Ann, "read opponent_connection_lost", "click Main menu", "await menu");
    }

    [Fact]
    public async Task Friends_fight_twice_on_a_challenge_and_the_one_who_quits_says_goodbye()
    {
        using var pair = new Pair();
        var ids = await pair.Both("id");
        await pair.Do(pair.Bob, $"befriend {ids.Ann}");
        await pair.Do(pair.Ann, $"befriend {ids.Bob}", "click friends", "click challenge", "await ticket");
        await pair.Do(pair.Bob, "await challenge", "click accept", "await ticket");
        Assert.Equal(("challenge", "challenge"), await pair.Both("await match", "kind"));

        await pair.KnockOutBy(pair.Bob);
        await pair.Both("click rematch");
        await pair.KnockOutBy(pair.Ann);

        // The clock moves only while frames are played, so quitting itself takes no time on it; 9
        // seconds are 270 frames.
        var quitAt = pair.Clock.GetUtcNow();
        Assert.Equal(0, await pair.Bob.Quit());
        await pair.Do(pair.Ann, "read opponent_disconnected", "click main_menu", "await menu");
        Assert.True(pair.Clock.GetUtcNow() < quitAt.AddSeconds(9), "Ann only noticed the silence.");
    }

    [Fact]
    public async Task Both_see_the_same_result_of_a_brawl_over_a_bad_network()
    {
        using var pair = new Pair(Network.Bad);
        await pair.Meet(first: pair.Ann);

        var results = await pair.Both("fight", "result");

        Assert.Equal(results.Ann, results.Bob);
        // Two games in which nobody was ever hit would agree as well. One side is enough to check,
        // since both are equal.
        Assert.DoesNotContain("6:6", results.Ann);
    }

    [Fact(Explicit = true)] // Run by tests/nat/punch.sh.
    public async Task Players_behind_two_routers_punch_through_and_finish_a_match()
    {
        using var pair = new Pair(Network.BehindRouters);
        await pair.Meet(first: pair.Ann);
        await pair.KnockOutBy(pair.Ann);
    }
}
