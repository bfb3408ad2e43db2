namespace XQ.Protocol;

/// <param name="PlayerId">Whose data to read; the caller's own when null. Only public keys of others can be read.</param>
public sealed record GetUserDataRequest(IReadOnlyList<string> Keys, string? PlayerId = null);
