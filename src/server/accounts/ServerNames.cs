using System.Net;
using System.Net.NetworkInformation;
using System.Net.Sockets;

namespace XQ.Server;

/// <summary>
/// The hosts by which players know this server. An auth code names the host that the game called, so one that another
/// server passes on gives itself away. No name is looked up: whoever owns a name also says where it leads.
/// </summary>
internal sealed class ServerNames(IReadOnlyList<string> publicNames)
{
    /// <summary>Read afresh each time, since a machine's addresses come and go.</summary>
    public IEnumerable<string> All => publicNames.Concat(OwnNames()).Distinct();

    public bool Contains(string host) => All.Contains(host, StringComparer.OrdinalIgnoreCase);

    private static IEnumerable<string> OwnNames()
    {
        yield return IPAddress.Loopback.ToString();
        yield return "localhost";
        yield return Dns.GetHostName();
        yield return $"{Environment.MachineName}.local";
        foreach (var unicast in IPGlobalProperties.GetIPGlobalProperties().GetUnicastAddresses())
        {
            if (unicast.Address.AddressFamily == AddressFamily.InterNetwork)
                yield return unicast.Address.ToString();
        }
    }
}
