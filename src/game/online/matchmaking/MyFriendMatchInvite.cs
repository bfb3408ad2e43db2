using System.Text.Json;
using XQ.Protocol;

namespace XQ.Model;

/// <summary>A challenge. Both players search the friend queue with the challenger's id as their token.</summary>
public sealed record MyFriendMatchInvite(DateTime ValidUntilUTC, string RequesterPlayFabId)
{
    public bool IsExpired => Time.UtcNow > ValidUntilUTC;

    /// <summary>The invite in a push message, or null when the text is not one.</summary>
    public static MyFriendMatchInvite? FromPayload(string json)
    {
        try
        {
            return JsonSerializer.Deserialize(json, ProtocolJson.Default.FriendMatchInvitePayload)
                is { RequesterPlayFabId: { Length: > 0 } requester, ValidUntil: var seconds }
                ? new MyFriendMatchInvite(DateTimeOffset.FromUnixTimeSeconds(seconds).UtcDateTime, requester)
                : null;
        }
        catch (Exception error) when (error is JsonException or ArgumentOutOfRangeException)
        {
            return null;
        }
    }
}
