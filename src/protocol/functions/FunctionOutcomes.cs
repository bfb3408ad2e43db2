namespace XQ.Protocol;

/// <summary>
/// The outcomes that a function's message tells, in the lower case in which games compare them. The server writes each
/// as a sentence (<see cref="AsSentence"/>). Older games know only these, so none of them ever changes.
/// </summary>
public static class FunctionOutcomes
{
    public const string NoFriendRequestTarget = "no friend request target given.";
    public const string InvalidFriendId = "invalid friend id.";
    public const string AlreadyFriends = "already friends.";
    public const string FriendRequestPending = "friend request pending.";
    public const string FriendRequestAccepted = "friend request accepted.";
    public const string FriendRequestSent = "friend request sent.";
    public const string FriendListFull = "friend list is full.";
    public const string TooManyFriendRequestsFromAddress = "too many friend requests come from your address; try again later.";

    public const string NoFriendTarget = "no friend target given.";
    public const string NoFriendData = "no friend data.";
    public const string FriendRequestCanceled = "friend request canceled.";
    public const string FriendRequestDeclined = "friend request declined.";
    public const string FriendDeleted = "friend deleted.";

    public const string NoInviteTarget = "no invite targetplayfabid given.";
    public const string IncompatibleGameVersion = "incompatible game version.";
    public const string InviteSent = "invite sent.";

    /// <summary>The outcome as the server writes it: with a capital first letter.</summary>
    public static string AsSentence(string outcome) => string.Concat(outcome[..1].ToUpperInvariant(), outcome[1..]);
}
