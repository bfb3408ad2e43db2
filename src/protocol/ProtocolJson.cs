using System.Text.Json.Serialization;

namespace XQ.Protocol;

/// <summary>Strict on purpose: a missing or null member is refused here, so that no handler has to check for it.</summary>
[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true,
    AllowDuplicateProperties = false,
    MaxDepth = 16)]
[JsonSerializable(typeof(AccountInfo))]
[JsonSerializable(typeof(AuthCodeLoginRequest))]
[JsonSerializable(typeof(BackendError))]
[JsonSerializable(typeof(CancelTicketsRequest))]
[JsonSerializable(typeof(CloudScriptReply))]
[JsonSerializable(typeof(CloudScriptRequest))]
[JsonSerializable(typeof(CreateTicketRequest))]
[JsonSerializable(typeof(CustomIdLoginRequest))]
[JsonSerializable(typeof(DisplayNameRequest))]
[JsonSerializable(typeof(Empty))]
[JsonSerializable(typeof(FriendMatchInvitePayload))]
[JsonSerializable(typeof(GetMatchRequest))]
[JsonSerializable(typeof(GetTicketRequest))]
[JsonSerializable(typeof(GetUserDataRequest))]
[JsonSerializable(typeof(LatestVersion))]
[JsonSerializable(typeof(LeaderboardReply))]
[JsonSerializable(typeof(LeaderboardRequest))]
[JsonSerializable(typeof(LoginChallenge))]
[JsonSerializable(typeof(LoginReply))]
[JsonSerializable(typeof(MatchReply))]
[JsonSerializable(typeof(PlayerEvent))]
[JsonSerializable(typeof(PushDevice))]
[JsonSerializable(typeof(PushMessages))]
[JsonSerializable(typeof(Ticket))]
[JsonSerializable(typeof(UpdateUserDataRequest))]
[JsonSerializable(typeof(UserData))]
public sealed partial class ProtocolJson : JsonSerializerContext;
