namespace XQ.Protocol;

/// <summary>
/// The sentences by which a function tells its outcome. Games match them in any letter case, and older games know only
/// these, so none of them ever changes.
/// </summary>
public static class FunctionOutcomes
{
    public const string NoFriendRequestTarget = "No friend request target given.";
    public const string InvalidFriendId = "Invalid friend id.";
    public const string AlreadyFriends = "Already friends.";
    public const string FriendRequestPending = "Friend request pending.";
    public const string FriendRequestAccepted = "Friend request accepted.";
    public const string FriendRequestSent = "Friend request sent.";

    public const string NoFriendTarget = "No friend target given.";
    public const string NoFriendData = "No friend data.";
    public const string FriendRequestCanceled = "Friend request canceled.";
    public const string FriendRequestDeclined = "Friend request declined.";
    public const string FriendDeleted = "Friend deleted.";

    public const string NoInviteTarget = "No invite targetPlayFabId given.";
    public const string IncompatibleGameVersion = "Incompatible game version.";
    public const string InviteSent = "Invite sent.";
}
