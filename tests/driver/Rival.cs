/*
 * Registers a new player over HTTP in its constructor, then lets the caller send that player's
 * friend requests, match invitations and matchmaking tickets. Everything goes through Call, either
 * directly or by way of Run, which wraps the name and arguments of a cloud script function. The
 * login has to come first, because its reply supplies the token that the later requests carry.
 * Calls block until the reply has been read.
 */
using System.Net.Http.Json;
using System.Text.Json;
using System.Text.Json.Nodes;
using XQ.Protocol;

namespace XQ.Testing;

/// <summary>Another player on the same server. It has no game of its own, and only makes the calls that one would.</summary>
public sealed class Rival
{
    private const string GameVersion = "1.7.0";

    private static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false });

    private readonly ServerAddress _server;
    private readonly string? _token;

    public Rival(ServerAddress server, string nickname, int wins, int losses = 0, string character = "", string hat = "")
    {
        _server = server;
        // _token is still null here, so this one request goes out without an Authorization header.
        // The new GUID gives each instance an account of its own.
        var login = Call(Operations.LoginWithCustomId,
            new(Wire.DefaultTitleId, Guid.NewGuid().ToString("N"), CreateAccount: true));
        (Id, _token) = (login.PlayerId, login.SessionToken);
        Call(Operations.UpdateUserTitleDisplayName, new(nickname));
        Call(Operations.UpdateUserData, new(new Dictionary<string, string> { ["LastGameVersion"] = GameVersion }, true));
        Run("pushLeaderboardData", new()
        {
            ["characterIdentifier"] = character,
            ["hatIdentifier"] = hat,
            ["totalWins"] = wins,
            ["totalLosses"] = losses,
        });
    }

    public string Id { get; }

    public void SendFriendRequest(string playerId) => Run("sendFriendRequest", new() { ["targetPlayFabId"] = playerId });

    public void Challenge(string playerId) =>
        Run("inviteToMatch", new() { ["targetPlayFabId"] = playerId, ["ourGameVersion"] = GameVersion });

    /// <summary>Enters the public queue, claiming to listen on this loopback port.</summary>
    public Ticket Search(int port) => Call(
        Operations.CreateMatchmakingTicket,
        new(Queues.Public, new("127.0.0.1", "127.0.0.1", port, port, "v1.7", "RELEASE"), GiveUpAfterSeconds: 10));

    private void Run(string function, JsonObject arguments) => Call(Operations.ExecuteCloudScript, new(function, arguments));

    private TReply Call<TRequest, TReply>(Operation<TRequest, TReply> operation, TRequest body)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, _server.Resolve(operation.Path))
        {
            Content = JsonContent.Create(body, operation.Request),
            Headers = { Authorization = _token is null ? null : new("Bearer", _token) },
        };
        // A status outside the 2xx range throws here, so a refused call in the constructor means
        // that no Rival comes into being.
        using var response = Http.Send(request).EnsureSuccessStatusCode();
        return JsonSerializer.Deserialize(response.Content.ReadAsStream(), operation.Reply)!;
    }
}
