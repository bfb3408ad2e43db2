using System.Net;
using OstrelNetCore.Data;

namespace OstrelNetCore;

/// <summary>The defaults are a player's.</summary>
public sealed record MyTransportOptions
{
    /// <summary>A server marks its events with "IsServer" where a player gives a client id.</summary>
    public bool IsServer { get; init; }

    /// <summary>Runs on the socket's thread. An event that fails it is not acknowledged, recorded or delivered.</summary>
    public Func<MyNetworkEvent, IPEndPoint, bool> SenderCheck { get; init; } = (_, _) => true;

    /// <summary>How often a reliable event is sent again before it is dropped.</summary>
    public int ReliablePacketRetries { get; init; } = 100;

    /// <summary>How many received reliable ids are kept to recognise copies: by default, hours of play.</summary>
    public int RememberedIds { get; init; } = 1 << 18;

    /// <summary>
    /// When set, an endpoint that has acknowledged nothing is sent at most this many times the bytes received from it.
    /// A server needs it, since anyone can send it a request in another's name; players only talk to whom they chose.
    /// </summary>
    public int? UnvalidatedSendFactor { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;
}
