using System.Net;
using OstrelNetCore;
using OstrelNetCore.Data;

namespace XQ.Multiplayer;

/// <summary>The one party that the client listens to at a time. It never changes, so the socket's thread may read it.</summary>
/// <param name="ClientID">The id that its events must carry; the mediation server's carry none.</param>
internal sealed record MyExpectedSender(int ClientID, IPAddress Address, IPAddress? OtherAddress = null)
{
    /// <summary>Any port will do: a router chooses it, and may change it in mid-fight.</summary>
    public bool Matches(MyNetworkEvent received, IPEndPoint sender) =>
        received.GetValue(MyOstrelNet.ClientIDKey, MyOstrelNet.InvalidClientID) == ClientID
        && (sender.Address.Equals(Address) || sender.Address.Equals(OtherAddress));
}
