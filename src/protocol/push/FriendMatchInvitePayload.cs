using System.Text.Json.Serialization;

namespace XQ.Protocol;

/// <summary>The challenge in a <see cref="MatchInvitePush"/>. The names are spelled out, so that no rename reaches the wire.</summary>
/// <param name="ValidUntil">In seconds since 1970.</param>
public sealed record FriendMatchInvitePayload(
    [property: JsonPropertyName("requesterPlayFabId")] string RequesterPlayFabId,
    [property: JsonPropertyName("validUntil")] long ValidUntil);
