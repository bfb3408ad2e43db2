using System.Net;

namespace OstrelNetCore.Data;

/// <summary>A reliable event that still waits for its acknowledgement. It is resent byte for byte.</summary>
internal sealed record MyReliablePacket(string ID, byte[] Datagram, IPEndPoint Destination)
{
    public int RetriesUsed { get; set; }
}
