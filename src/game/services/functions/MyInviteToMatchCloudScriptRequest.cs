/*
 * Builds the call that invites a friend to a match, sending the current game version along.
 */
using XQ.Protocol;

namespace XQ.Model;

public sealed record MyInviteToMatchCloudScriptRequest(string Friend) : CloudScriptRequest(FunctionNames.InviteToMatch, new()
{
    [FunctionArguments.TargetPlayFabId] = Friend,
    [FunctionArguments.OurGameVersion] = MyXQGameVersion.FromCurrent().ToString(withV: false),
});
