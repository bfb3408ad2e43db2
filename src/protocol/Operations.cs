/*
 * Binds each backend path to its login and ordering rule and to the JSON metadata of its request
 * and reply, so that both ends can work from one definition. The properties are built once, when
 * the class is initialised, through Define, which looks both types up in ProtocolJson. Some calls
 * feed others: the text from GetLoginChallenge is signed for LoginWithAuthCode, and a created
 * ticket is read again until it carries the match id that GetMatch takes.
 */
using System.Text.Json.Serialization.Metadata;

namespace XQ.Protocol;

/// <summary>Every call that the server answers. The caller is always the one who logged in, never an argument.</summary>
public static class Operations
{
    public static Operation<Empty, LoginChallenge> GetLoginChallenge { get; } =
        Define<Empty, LoginChallenge>("/login/challenge", OperationKind.Anonymous);

    /// <summary>
    /// Anonymous because it is what yields the session token. The code it carries signs a
    /// challenge, so GetLoginChallenge has to come first.
    /// </summary>
    public static Operation<AuthCodeLoginRequest, LoginReply> LoginWithAuthCode { get; } =
        Define<AuthCodeLoginRequest, LoginReply>("/login/auth-code", OperationKind.Anonymous);

    public static Operation<CustomIdLoginRequest, LoginReply> LoginWithCustomId { get; } =
        Define<CustomIdLoginRequest, LoginReply>("/login/custom-id", OperationKind.Anonymous);

    public static Operation<Empty, AccountInfo> GetAccountInfo { get; } =
        Define<Empty, AccountInfo>("/account/info", OperationKind.Read);

    /// <summary>
    /// Replies with the same record as GetAccountInfo, so a caller sees the resulting name without
    /// a second read.
    /// </summary>
    public static Operation<DisplayNameRequest, AccountInfo> UpdateUserTitleDisplayName { get; } =
        Define<DisplayNameRequest, AccountInfo>("/account/display-name", OperationKind.Write);

    public static Operation<GetUserDataRequest, UserData> GetUserData { get; } =
        Define<GetUserDataRequest, UserData>("/data/get", OperationKind.Read);

    public static Operation<UpdateUserDataRequest, Empty> UpdateUserData { get; } =
        Define<UpdateUserDataRequest, Empty>("/data/update", OperationKind.Write);

    public static Operation<PlayerEvent, Empty> WritePlayerEvent { get; } =
        Define<PlayerEvent, Empty>("/events/write", OperationKind.Background);

    /// <summary>
    /// One kind covers every function, so even a sync of friends is ordered as a write.
    /// </summary>
    public static Operation<CloudScriptRequest, CloudScriptReply> ExecuteCloudScript { get; } =
        Define<CloudScriptRequest, CloudScriptReply>("/functions/execute", OperationKind.Write);

    public static Operation<LeaderboardRequest, LeaderboardReply> GetLeaderboard { get; } =
        Define<LeaderboardRequest, LeaderboardReply>("/leaderboard/top", OperationKind.Read);

    /// <summary>
    /// The request names no player: the rows centre on whoever logged in, and the path alone tells
    /// this call from the one above.
    /// </summary>
    public static Operation<LeaderboardRequest, LeaderboardReply> GetLeaderboardAroundPlayer { get; } =
        Define<LeaderboardRequest, LeaderboardReply>("/leaderboard/around-player", OperationKind.Read);

    public static Operation<CreateTicketRequest, Ticket> CreateMatchmakingTicket { get; } =
        Define<CreateTicketRequest, Ticket>("/matchmaking/create-ticket", OperationKind.Write);

    public static Operation<GetTicketRequest, Ticket> GetMatchmakingTicket { get; } =
        Define<GetTicketRequest, Ticket>("/matchmaking/ticket", OperationKind.Read);

    /// <summary>
    /// Takes the MatchId of a ticket whose status is Matched; before that the ticket's id is null.
    /// </summary>
    public static Operation<GetMatchRequest, MatchReply> GetMatch { get; } =
        Define<GetMatchRequest, MatchReply>("/matchmaking/match", OperationKind.Read);

    public static Operation<CancelTicketsRequest, Empty> CancelAllMatchmakingTicketsForPlayer { get; } =
        Define<CancelTicketsRequest, Empty>("/matchmaking/cancel-tickets", OperationKind.Write);

    public static Operation<PushDevice, Empty> AndroidDevicePushNotificationRegistration { get; } =
        Define<PushDevice, Empty>("/push/register", OperationKind.Write);

    /// <summary>
    /// Held open until a message arrives or <see cref="Wire.PushHoldTime"/> has passed. The token is the credential.
    /// </summary>
    public static Operation<PushDevice, PushMessages> WaitForPush { get; } =
        Define<PushDevice, PushMessages>("/push/wait", OperationKind.Anonymous);

    public static Operation<Empty, LatestVersion> GetLatestVersion { get; } =
        Define<Empty, LatestVersion>("/version", OperationKind.Anonymous);

    private static Operation<TRequest, TReply> Define<TRequest, TReply>(string path, OperationKind kind) =>
        new(path, kind, TypeInfo<TRequest>(), TypeInfo<TReply>());

    /// <summary>
    /// GetTypeInfo gives null for a type that ProtocolJson does not list, and the cast lets null
    /// through. A new request or reply type therefore needs its JsonSerializable attribute there.
    /// </summary>
    private static JsonTypeInfo<T> TypeInfo<T>() => (JsonTypeInfo<T>)ProtocolJson.Default.GetTypeInfo(typeof(T))!;
}
