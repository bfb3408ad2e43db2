using XQ.Protocol;

namespace XQ.Model;

public sealed record MySyncFriendsCloudScriptRequest() : CloudScriptRequest("syncFriends");
