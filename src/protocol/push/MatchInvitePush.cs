namespace XQ.Protocol;

/// <summary>The data of the push message that carries a challenge to a friend.</summary>
public static class MatchInvitePush
{
    public const string Action = "action";
    public const string FriendMatchInviteAction = "FriendMatchInvite";

    /// <summary>Holds the <see cref="FriendMatchInvitePayload"/> as JSON text.</summary>
    public const string CustomInfo = "custom_info";
}
