/*
 * Pairs fixed text keys with an endpoint and an id, either of which may be null.
 */
using System.Net;

namespace XQ.Multiplayer;

public sealed class MyOpponentUnreachableError(IPEndPoint? opponentEndpoint, int? opponentID = null)
    : MyMultiplayerErrorBase("opponent_unreachable", "opponent_not_reached")
{
    public IPEndPoint? OpponentEndpoint => opponentEndpoint;

    public int? OpponentID => opponentID;
}
