using XQ.Protocol;

namespace XQ.Model;

public sealed record MyInviteToMatchCloudScriptRequest(string Friend) : CloudScriptRequest("inviteToMatch", new()
{
    ["targetPlayFabId"] = Friend,
    ["ourGameVersion"] = MyXQGameVersion.FromCurrent().ToString(withV: false),
});
