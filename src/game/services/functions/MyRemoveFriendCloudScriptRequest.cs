/*
 * Builds the call that removes a friend or a request, with that player's id as argument.
 */
using XQ.Protocol;

namespace XQ.Model;

public sealed record MyRemoveFriendCloudScriptRequest(string Friend)
    : CloudScriptRequest(
        FunctionNames.RemoveFriend, new() { [FunctionArguments.TargetPlayFabId] = Friend }, GeneratePlayStreamEvent: true);
