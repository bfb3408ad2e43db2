using System.Net;
using OstrelNetCore.Data;

namespace OstrelNetCore;

/// <summary>How a player behind a router learns the endpoint that the rest of the world sees.</summary>
public static class MyMediationProtocol
{
    /// <summary>The request, which carries a <see cref="MyVersion"/>, and the reply, which carries the endpoint.</summary>
    public const int TransferConnectionDataEventID = -11;

    public const int InvalidClientVersionEventID = -8;

    private const string AddressKey = "A";
    private const string PortKey = "P";

    public static object?[] ExportReply(IPEndPoint seen) => [AddressKey, seen.Address.ToString(), PortKey, seen.Port];

    /// <summary>The endpoint in a reply, or null when it is not one.</summary>
    public static IPEndPoint? ReadReply(MyNetworkEvent reply) =>
        IPAddress.TryParse(reply.GetValue(AddressKey, ""), out var address)
        && reply.GetValue(PortKey, -1) is >= IPEndPoint.MinPort and <= IPEndPoint.MaxPort and var port
            ? new IPEndPoint(address, port)
            : null;
}
