/*
 * Builds the call that sends a friend request, with the target's id as argument.
 */
using XQ.Protocol;

namespace XQ.Model;

public sealed record MyAddFriendCloudScriptRequest(string Target)
    : CloudScriptRequest(
        FunctionNames.SendFriendRequest, new() { [FunctionArguments.TargetPlayFabId] = Target }, GeneratePlayStreamEvent: true);
