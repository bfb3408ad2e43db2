/*
 * Searches the friend queue with a ticket that adds the challenge's token to the attributes the
 * base class sends.
 */
using System.Net;
using XQ.Protocol;

namespace XQ.Model;

/// <summary>Is paired only with the other ticket of the same challenge, which carries the same token.</summary>
public sealed class MyFriendMatchMakingTicket : MyMatchMakingTicket
{
    private readonly string _matchToken;

    private MyFriendMatchMakingTicket(
        string matchToken, MyRoutineRunner runner, MyPlayFabManager playFabManager, IPEndPoint publicEndpoint, IPEndPoint lan)
        : base(Queues.Friend, runner, playFabManager, publicEndpoint, lan) => _matchToken = matchToken;

    /// <summary>
    /// Create runs only after the constructor has finished, because it calls
    /// CollectMatchMakingAttribute, which needs _matchToken to be set.
    /// </summary>
    public static MyMatchMakingTicket CreateOneVersusOneFriend(
        string matchToken, MyRoutineRunner runner, MyPlayFabManager playFabManager, IPEndPoint publicEndpoint, IPEndPoint lan) =>
        new MyFriendMatchMakingTicket(matchToken, runner, playFabManager, publicEndpoint, lan).Create();

    /// <summary>
    /// Endpoints, version and build stay as the base class gives them.
    /// </summary>
    protected override ConnAttr CollectMatchMakingAttribute() =>
        base.CollectMatchMakingAttribute() with { MatchToken = _matchToken };
}
