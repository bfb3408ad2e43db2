namespace XQ.Protocol;

/// <summary>Keys that were never written are left out.</summary>
public sealed record UserData(IReadOnlyDictionary<string, string> Data);
