namespace XQ.Protocol;

/// <summary>Where a player can be reached. Tickets are paired only when version, build type and token are all equal.</summary>
public sealed record ConnAttr(
    string LocalIP,
    string PublicIP,
    int LocalPort,
    int PublicPort,
    string GameMatchVersionCode,
    string BuildType,
    string? MatchToken = null);
