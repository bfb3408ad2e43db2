using XQ.Protocol;

namespace XQ.Model;

public sealed class MyAddFriendCloudScriptResult(CloudScriptReply reply) : MyCloudScriptResultBase(reply)
{
    public enum RequestState
    {
        Sent,
        Completed,
        InvalidTargetFriendId,
        AlreadyFriends,
        Pending,
        Error,
    }

    public string FriendPlayFabId => Get("friendPlayFabId", "");

    public RequestState FriendRequestState => Outcome switch
    {
        "invalid friend id." or "no friend request target given." => RequestState.InvalidTargetFriendId,
        "friend request pending." => RequestState.Pending,
        "friend request sent." => RequestState.Sent,
        "already friends." => RequestState.AlreadyFriends,
        "friend request accepted." => RequestState.Completed,
        _ => RequestState.Error,
    };
}
