/*
 * Turns the answer to a friend request into a RequestState and the id of the player concerned.
 * Both are read from the reply through the base class on each access.
 */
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

    /// <summary>
    /// Ignores case because Outcome looks the message up in lower case, whatever the case of these
    /// keys.
    /// </summary>
    private static readonly Dictionary<string, RequestState> States = new(StringComparer.OrdinalIgnoreCase)
    {
        [FunctionOutcomes.InvalidFriendId] = RequestState.InvalidTargetFriendId,
        [FunctionOutcomes.NoFriendRequestTarget] = RequestState.InvalidTargetFriendId,
        [FunctionOutcomes.FriendRequestPending] = RequestState.Pending,
        [FunctionOutcomes.FriendRequestSent] = RequestState.Sent,
        [FunctionOutcomes.AlreadyFriends] = RequestState.AlreadyFriends,
        [FunctionOutcomes.FriendRequestAccepted] = RequestState.Completed,
    };

    /// <summary>
    /// Empty when the answer has no such field.
    /// </summary>
    public string FriendPlayFabId => Get(FunctionResultFields.FriendPlayFabId, "");

    /// <summary>
    /// A sentence that is not in States reads as Error.
    /// </summary>
    public RequestState FriendRequestState => Outcome(States, RequestState.Error);
}
