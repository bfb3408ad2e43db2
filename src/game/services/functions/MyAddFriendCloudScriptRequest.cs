using XQ.Protocol;

namespace XQ.Model;

public sealed record MyAddFriendCloudScriptRequest(string Target)
    : CloudScriptRequest("sendFriendRequest", new() { ["targetPlayFabId"] = Target }, GeneratePlayStreamEvent: true);
