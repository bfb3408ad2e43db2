using System.Net;
using System.Net.NetworkInformation;
using System.Net.Sockets;

namespace OstrelNetCore.Network;

public static class MyLocalAddress
{
    /// <summary>The IPv4 address at which a player on the same network finds this machine.</summary>
    /// <param name="mediator">The mediation server. If it is on this machine, so is every opponent.</param>
    /// <exception cref="InvalidOperationException">No interface qualifies and none leads to the server.</exception>
    public static IPAddress GetLocalIPAddress(IPEndPoint mediator) =>
        (IPAddress.IsLoopback(mediator.Address) ? null : FirstLanAddress()) ?? AddressThatRoutesTo(mediator);

    private static IPAddress? FirstLanAddress() => NetworkInterface.GetAllNetworkInterfaces()
        .Where(IsPhysicalAndUp)
        .Select(adapter => adapter.GetIPProperties())
        .Where(properties => properties.GatewayAddresses.Count > 0)
        .SelectMany(properties => properties.UnicastAddresses, (_, unicast) => unicast.Address)
        .FirstOrDefault(address => address.AddressFamily == AddressFamily.InterNetwork);

    private static bool IsPhysicalAndUp(NetworkInterface adapter) =>
        adapter.OperationalStatus == OperationalStatus.Up
        && adapter.NetworkInterfaceType is not (NetworkInterfaceType.Loopback or NetworkInterfaceType.Tunnel)
        && !$"{adapter.Name} {adapter.Description}".Contains("virtual", StringComparison.OrdinalIgnoreCase)
        && !adapter.Description.Equals("Microsoft Loopback Adapter", StringComparison.OrdinalIgnoreCase);

    private static IPAddress AddressThatRoutesTo(IPEndPoint destination)
    {
        // Connecting a UDP socket sends nothing; it only has the system choose the route.
        using var probe = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        try
        {
            probe.Connect(destination);
            return ((IPEndPoint)probe.LocalEndPoint!).Address;
        }
        catch (SocketException error)
        {
            throw new InvalidOperationException("No network adapters with an IPv4 address in the system!", error);
        }
    }
}
