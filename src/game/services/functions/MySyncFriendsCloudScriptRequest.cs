/*
 * Builds the call that asks for the friend list, without arguments.
 */
using XQ.Protocol;

namespace XQ.Model;

public sealed record MySyncFriendsCloudScriptRequest() : CloudScriptRequest(FunctionNames.SyncFriends);
