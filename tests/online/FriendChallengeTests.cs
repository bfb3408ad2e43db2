/*
 * Takes two clients, given text orders through Pair, from befriending each other to a challenge, a
 * fight and a rematch.
 */
namespace XQ.Online.Tests;

public class FriendChallengeTests
{
    [Fact]
    public async Task A_friend_accepts_a_challenge_and_they_fight_twice()
    {
        using var pair = new Pair();
        var ids = await pair.Both("id");
        // Ann's ID comes first in the pair, so each befriends the other.
        await pair.Bob.Do($"befriend {ids[0]}");
        await pair.Ann.Do($"befriend {ids[1]}", "click friends", "click challenge");
        await pair.Bob.Do("click accept");

        Assert.Equal(["challenge", "challenge"], await pair.Both("await match", "kind"));
        await pair.FightToKnockOut();
        await pair.Both("click rematch");
        await pair.FightToKnockOut();
    }
}
