using System.Collections.Concurrent;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace XQ.Server.Tests;

/// <summary>
/// Speaks plain HTTP to a server, so that a test can also send what the game never would. Another loopback address as the
/// source stands for another machine.
/// </summary>
internal sealed record Caller(
    ServerAddress Server,
    string Id = "",
    string? Token = null,
    long? Sequence = null,
    IPAddress? Source = null,
    string? ForwardedFor = null)
{
    private static readonly ConcurrentDictionary<IPAddress, HttpClient> Clients = [];

    private HttpClient Http => Clients.GetOrAdd(Source ?? IPAddress.Loopback, source => new(new SocketsHttpHandler
    {
        UseProxy = false,
        ConnectCallback = async (context, cancel) =>
        {
            var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
            try
            {
                socket.Bind(new IPEndPoint(source, 0));
                await socket.ConnectAsync(context.DnsEndPoint, cancel);
                return new NetworkStream(socket, ownsSocket: true);
            }
            catch
            {
                socket.Dispose();
                throw;
            }
        },
    }));

    public Caller Login(string customId)
    {
        var login = Call(
            Operations.LoginWithCustomId, new CustomIdLoginRequest(Wire.DefaultTitleId, customId, CreateAccount: true));
        return this with { Id = login.PlayerId, Token = login.SessionToken };
    }

    public TReply Call<TRequest, TReply>(Operation<TRequest, TReply> operation, TRequest request)
    {
        var (succeeded, body) = Post(operation.Path, new StringContent(JsonSerializer.Serialize(request, operation.Request)));
        Assert.True(succeeded, body);
        return JsonSerializer.Deserialize(body, operation.Reply)!;
    }

    public ErrorCode Refused<TRequest, TReply>(Operation<TRequest, TReply> operation, TRequest request) =>
        Refused(operation.Path, new StringContent(JsonSerializer.Serialize(request, operation.Request)));

    public ErrorCode Refused(string path, HttpContent content)
    {
        var (succeeded, body) = Post(path, content);
        Assert.False(succeeded, body);
        return JsonSerializer.Deserialize(body, ProtocolJson.Default.BackendError)!.Code;
    }

    public (bool Succeeded, string Body) Post(string path, HttpContent content)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, Server.Resolve(path)) { Content = content };
        // Lets the server refuse a large body before it is sent.
        request.Headers.ExpectContinue = true;
        if (ForwardedFor is not null)
            request.Headers.Add("X-Forwarded-For", ForwardedFor);
        if (Token is not null)
            request.Headers.Authorization = new("Bearer", Token);
        if (Sequence is { } sequence)
            request.Headers.Add(Wire.SequenceHeader, sequence.ToString(CultureInfo.InvariantCulture));
        using var response = Http.Send(request);
        using var body = new StreamReader(response.Content.ReadAsStream());
        return (response.IsSuccessStatusCode, body.ReadToEnd());
    }

    public void Store(string key, string value, bool isPublic = false) =>
        Call(Operations.UpdateUserData, new UpdateUserDataRequest(new Dictionary<string, string> { [key] = value }, isPublic));

    public string? Fetch(string key, string? owner = null) =>
        Call(Operations.GetUserData, new GetUserDataRequest([key], owner)).Data.GetValueOrDefault(key);

    /// <returns>The function's message.</returns>
    public string Run(string function, JsonObject? arguments = null) =>
        (string)Call(Operations.ExecuteCloudScript, new CloudScriptRequest(function, arguments)).FunctionResult!["message"]!;

    public string Run(string function, string target) => Run(function, new JsonObject { ["targetPlayFabId"] = target });

    public void PushWins(int wins, int losses = 0) => Run("pushLeaderboardData", new JsonObject
    {
        ["characterIdentifier"] = "boxer",
        ["totalWins"] = wins,
        ["totalLosses"] = losses,
    });
}
