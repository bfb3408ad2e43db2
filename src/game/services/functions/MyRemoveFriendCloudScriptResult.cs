using XQ.Protocol;

namespace XQ.Model;

public sealed class MyRemoveFriendCloudScriptResult(CloudScriptReply reply) : MyCloudScriptResultBase(reply)
{
    public enum RemoveFriendResult
    {
        Deleted,
        Canceled,
        Declined,
        Error,
        Unknown,
    }

    public string RemovedPlayFabId => Get("friendPlayFabId", "");

    public RemoveFriendResult Result => Outcome switch
    {
        "no friend data." or "no friend target given." => RemoveFriendResult.Error,
        "friend request canceled." => RemoveFriendResult.Canceled,
        "friend deleted." => RemoveFriendResult.Deleted,
        "friend request declined." => RemoveFriendResult.Declined,
        _ => RemoveFriendResult.Unknown,
    };
}
