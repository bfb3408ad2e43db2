using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using System.Net.Http.Headers;
using System.Text.Json;
using XQ.Protocol;

namespace XQ.Bench;

/// <summary>
/// An honest player on an address of its own, whose every call opens a new connection, as a game's does once its last one
/// has idled out: the call that a flood of connections would keep from the server. Each waits as long as the game would.
/// </summary>
internal sealed class FreshCalls(Uri server, IPAddress address) : IDisposable
{
    private static readonly TimeSpan CallTimeout = TimeSpan.FromSeconds(8);

    private readonly HttpClient _http = new(new SocketsHttpHandler
    {
        UseProxy = false,
        PooledConnectionLifetime = TimeSpan.Zero,
        ConnectCallback = (context, aborted) => SimulatedPlayer.Connect(address, context, aborted),
    })
    {
        Timeout = Timeout.InfiniteTimeSpan,
    };

    private readonly ConcurrentQueue<double> _answered = new();
    private readonly ConcurrentQueue<string> _refused = new();
    private string? _token;

    /// <summary>Milliseconds from the call to its answer, for every call that was answered.</summary>
    public IReadOnlyCollection<double> Answered => _answered;

    /// <summary>Why each call that was not answered failed.</summary>
    public IReadOnlyCollection<string> Refused => _refused;

    public int Calls => _answered.Count + _refused.Count;

    public async Task SignIn()
    {
        var login = await Send(Operations.LoginWithCustomId, new(Wire.DefaultTitleId, "honest player", CreateAccount: true));
        _token = login.SessionToken;
    }

    /// <summary>Calls at this pace until the end, each call beside the others, so that a slow one holds up none.</summary>
    public async Task Play(TimeSpan interval, CancellationToken end)
    {
        var calls = new List<Task>();
        using var timer = new PeriodicTimer(interval);
        try
        {
            while (await timer.WaitForNextTickAsync(end))
                calls.Add(Timed());
        }
        catch (OperationCanceledException)
        {
            // The flood is over.
        }

        await Task.WhenAll(calls);
    }

    /// <returns>The milliseconds that one call took, or null when it was not answered.</returns>
    public async Task<double?> Timed()
    {
        var started = Stopwatch.GetTimestamp();
        try
        {
            await Send(Operations.GetAccountInfo, Empty.Value);
            var milliseconds = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
            _answered.Enqueue(milliseconds);
            return milliseconds;
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException or JsonException)
        {
            _refused.Enqueue($"{error.GetType().Name}: {error.Message}");
            return null;
        }
    }

    public void Dispose() => _http.Dispose();

    private async Task<TReply> Send<TRequest, TReply>(Operation<TRequest, TReply> operation, TRequest request)
    {
        using var deadline = new CancellationTokenSource(CallTimeout);
        using var message = new HttpRequestMessage(HttpMethod.Post, new Uri(server, operation.Path))
        {
            Content = new ByteArrayContent(JsonSerializer.SerializeToUtf8Bytes(request, operation.Request)),
        };
        message.Content.Headers.ContentType = new MediaTypeHeaderValue("application/json");
        if (_token is not null)
            message.Headers.Authorization = new AuthenticationHeaderValue("Bearer", _token);
        using var response = await _http.SendAsync(message, deadline.Token);
        var body = await response.Content.ReadAsByteArrayAsync(deadline.Token);
        if (!response.IsSuccessStatusCode)
            throw new HttpRequestException($"{(int)response.StatusCode} {System.Text.Encoding.UTF8.GetString(body)}");
        return JsonSerializer.Deserialize(body, operation.Reply)!;
    }
}
