namespace XQ.Protocol;

/// <param name="ValidUntil">In seconds since 1970.</param>
public sealed record FriendMatchInvitePayload(string RequesterPlayFabId, long ValidUntil);
