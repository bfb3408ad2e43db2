/*
 * Reads what a removal led to. One call serves to delete a friend, cancel a request or decline
 * one, and the answer's sentence tells which it was; MyFriendsManager chooses its popup by that.
 */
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

    /// <summary>
    /// Ignores case, since Outcome puts the message in lower case before the lookup.
    /// </summary>
    private static readonly Dictionary<string, RemoveFriendResult> Results = new(StringComparer.OrdinalIgnoreCase)
    {
        [FunctionOutcomes.NoFriendData] = RemoveFriendResult.Error,
        [FunctionOutcomes.NoFriendTarget] = RemoveFriendResult.Error,
        [FunctionOutcomes.FriendRequestCanceled] = RemoveFriendResult.Canceled,
        [FunctionOutcomes.FriendDeleted] = RemoveFriendResult.Deleted,
        [FunctionOutcomes.FriendRequestDeclined] = RemoveFriendResult.Declined,
    };

    public string RemovedPlayFabId => Get(FunctionResultFields.FriendPlayFabId, "");

    /// <summary>
    /// Error stands for a listed sentence that reports a failure, Unknown for a sentence that is
    /// not listed.
    /// </summary>
    public RemoveFriendResult Result => Outcome(Results, RemoveFriendResult.Unknown);
}
