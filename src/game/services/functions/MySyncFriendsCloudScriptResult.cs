using System.Text.Json;
using XQ.Protocol;

namespace XQ.Model;

public sealed class MySyncFriendsCloudScriptResult : MyCloudScriptResultBase
{
    public MySyncFriendsCloudScriptResult(CloudScriptReply reply) : base(reply)
    {
        try
        {
            var friends = string.IsNullOrWhiteSpace(Message)
                ? []
                : JsonSerializer.Deserialize(Message, MyServicesJson.Default.MyFriendArray);
            Friends = [.. (friends ?? []).OfType<MyFriend>()];

            // An answer without a result says nothing about the friends, so it must not empty the list.
            WasSuccessful = HasResultObject;
        }
        catch (JsonException)
        {
            Friends = [];
        }
    }

    public IReadOnlyList<MyFriend> Friends { get; }

    public bool WasSuccessful { get; }
}
