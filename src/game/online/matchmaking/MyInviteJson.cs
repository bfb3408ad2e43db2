using System.Text.Json;
using System.Text.Json.Serialization;

namespace XQ.Model;

/// <summary>The challenge in a push message, spelt as on the web.</summary>
[JsonSourceGenerationOptions(JsonSerializerDefaults.Web)]
[JsonSerializable(typeof(MyFriendMatchInvite.FriendMatchInvitePayload))]
internal sealed partial class MyInviteJson : JsonSerializerContext;
