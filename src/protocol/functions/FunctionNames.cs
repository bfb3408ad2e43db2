namespace XQ.Protocol;

/// <summary>The functions that <see cref="Operations.ExecuteCloudScript"/> runs on the server.</summary>
public static class FunctionNames
{
    public const string SyncFriends = "syncFriends";
    public const string SendFriendRequest = "sendFriendRequest";
    public const string RemoveFriend = "removeFriend";
    public const string InviteToMatch = "inviteToMatch";
    public const string PushLeaderboardData = "pushLeaderboardData";
}
