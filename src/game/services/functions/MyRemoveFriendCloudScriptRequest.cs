using XQ.Protocol;

namespace XQ.Model;

public sealed record MyRemoveFriendCloudScriptRequest(string Friend)
    : CloudScriptRequest("removeFriend", new() { ["targetPlayFabId"] = Friend }, GeneratePlayStreamEvent: true);
