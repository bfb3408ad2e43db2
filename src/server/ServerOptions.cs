using System.Net;

namespace XQ.Server;

/// <summary>The defaults suit a server inside the game's own process: loopback only, on whichever ports are free.</summary>
public sealed record ServerOptions(string DataDirectory)
{
    public IPAddress Listen { get; init; } = IPAddress.Loopback;

    public int HttpPort { get; init; }

    public int MediationPort { get; init; }

    /// <summary>Hosts that lead here and that the machine cannot know of: a domain, a router's address, a proxy's.</summary>
    public IReadOnlyList<string> PublicNames { get; init; } = [];

    /// <summary>Reverse proxies, whose requests count against the player's address that they forward, not their own.</summary>
    public IReadOnlyList<IPAddress> Proxies { get; init; } = [];

    public string TitleId { get; init; } = Wire.DefaultTitleId;

    /// <summary>The newest release of the game; the server's own version when null.</summary>
    public Version? LatestVersion { get; init; }

    public Uri? DownloadPage { get; init; }

    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>Called on any thread when a request fails through a fault of the server.</summary>
    public Action<string> LogError { get; init; } = _ => { };
}
