using System.Collections.Concurrent;
using System.Globalization;
using System.Net.Http.Headers;
using System.Text;
using System.Text.Json;
using XQ.Engine;

namespace XQ.Platform;

/// <summary>
/// The HTTP side of every service. A call is made on the main thread, and is answered there exactly once,
/// in a later frame: by the server, or by a time-out.
/// </summary>
internal sealed class ServerConnection(ServerAddress? server, TimeSpan timeout) : IDisposable
{
    private const int MaxReplyBytes = 4 * 1024 * 1024;

    // Built by the first request, on its worker, so that loading the HTTP stack never delays a frame.
    private readonly Lazy<HttpClient> _http = new(() => CreateHttpClient(server));
    private readonly ConcurrentQueue<Action> _answers = [];
    private readonly Lane _ordered = new();
    private readonly Lane _events = new();
    private readonly Lane _reports = new();
    private long _sequence;

    public bool HasServer => server is not null;

    public string Host => server?.Http.IdnHost ?? "";

    public bool HasRequestsInFlight => !(_ordered.Tail.IsCompleted && _events.Tail.IsCompleted && _reports.Tail.IsCompleted);

    /// <summary>Calls reach the server in the order in which they were made, so a read always sees the write before it.</summary>
    public void Send<TRequest, TReply>(
        Operation<TRequest, TReply> operation, TRequest request, string? sessionToken, Action<Answer<TReply>> onAnswer)
        where TReply : class
    {
        if (!HasServer)
        {
            AnswerLater(() => onAnswer(Answer<TReply>.Failure(ErrorCode.ServiceUnavailable, "There is no server.")));
            return;
        }

        var sequence = ++_sequence;
        var lane = operation.Kind == OperationKind.Background ? _events : _ordered;
        Enqueue(lane, deadline => Call(operation, request, sessionToken, sequence, deadline), onAnswer);
    }

    public void PostForm(Uri address, IReadOnlyList<KeyValuePair<string, string>> fields, Action<Answer<string>> onAnswer) =>
        Enqueue(_reports, deadline => Exchange(CreateForm(address, fields), Encoding.UTF8.GetString, deadline), onAnswer);

    /// <summary>The bare call, for a caller with a thread of its own. It never throws.</summary>
    public Task<Answer<TReply>> Call<TRequest, TReply>(
        Operation<TRequest, TReply> operation, TRequest request, string? sessionToken, long sequence, CancellationToken deadline)
        where TReply : class
    {
        return Exchange(CreateMessage, body => JsonSerializer.Deserialize(body, operation.Reply), deadline);

        HttpRequestMessage CreateMessage()
        {
            var content = new ByteArrayContent(JsonSerializer.SerializeToUtf8Bytes(request, operation.Request));
            content.Headers.ContentType = new MediaTypeHeaderValue("application/json");
            var message = new HttpRequestMessage(HttpMethod.Post, server!.Resolve(operation.Path)) { Content = content };
            message.Headers.Add(Wire.SequenceHeader, sequence.ToString(CultureInfo.InvariantCulture));
            if (sessionToken is not null && operation.Kind != OperationKind.Anonymous)
                message.Headers.Authorization = new AuthenticationHeaderValue("Bearer", sessionToken);
            return message;
        }
    }

    /// <summary>Runs the callback in a later frame, for a service that knows its answer at once.</summary>
    public void AnswerLater(Action callback) => _answers.Enqueue(callback);

    public void DeliverAnswers()
    {
        // Counted first: the answer to a call that one of these callbacks makes belongs to a later frame.
        for (var left = _answers.Count; left > 0 && _answers.TryDequeue(out var callback); left--)
            Guard.Run(callback);
    }

    public bool WaitForRequests(TimeSpan limit) =>
        !HasRequestsInFlight || Task.WaitAll([_ordered.Tail, _events.Tail, _reports.Tail], limit);

    public void Dispose()
    {
        if (_http.IsValueCreated)
            _http.Value.Dispose();
    }

    private void Enqueue<TReply>(
        Lane lane, Func<CancellationToken, Task<Answer<TReply>>> request, Action<Answer<TReply>> onAnswer)
        where TReply : class
    {
        // The time spent in the queue counts, so a silent server costs one time-out and not one for each call.
        var deadline = new CancellationTokenSource(timeout);
        lane.Enqueue(async () =>
        {
            using (deadline)
            {
                var answer = await request(deadline.Token);
                AnswerLater(() => onAnswer(answer));
            }
        });
    }

    private async Task<Answer<TReply>> Exchange<TReply>(
        Func<HttpRequestMessage> createMessage, Func<byte[], TReply?> readReply, CancellationToken deadline)
        where TReply : class
    {
        try
        {
            using var message = createMessage();
            using var response = await _http.Value.SendAsync(message, deadline);
            var body = await response.Content.ReadAsByteArrayAsync(deadline);
            return response.IsSuccessStatusCode
                ? new Answer<TReply>(readReply(body) ?? throw new JsonException(), null)
                : new Answer<TReply>(null, ReadError(body, response));
        }
        catch (Exception error)
        {
            // Whatever went wrong, the caller is owed an answer.
            return error switch
            {
                OperationCanceledException => Answer<TReply>.Failure(ErrorCode.TimedOut, "The server did not answer in time."),
                JsonException => Answer<TReply>.Failure(ErrorCode.InvalidReply, "The server's answer makes no sense."),
                _ => Answer<TReply>.Failure(ErrorCode.ServiceUnavailable, $"The server cannot be reached: {error.Message}"),
            };
        }
    }

    private static BackendError ReadError(byte[] body, HttpResponseMessage response)
    {
        try
        {
            return JsonSerializer.Deserialize(body, ProtocolJson.Default.BackendError) ?? throw new JsonException();
        }
        catch (JsonException)
        {
            return new BackendError(ErrorCode.ServiceUnavailable, $"The server answered with HTTP {(int)response.StatusCode}.");
        }
    }

    private static Func<HttpRequestMessage> CreateForm(Uri address, IReadOnlyList<KeyValuePair<string, string>> fields) =>
        () => new HttpRequestMessage(HttpMethod.Post, address) { Content = new FormUrlEncodedContent(fields) };

    private static HttpClient CreateHttpClient(ServerAddress? server) =>
        new(new SocketsHttpHandler
        {
            AllowAutoRedirect = false,
            UseCookies = false,
            UseProxy = server?.Http.IsLoopback != true,
            PooledConnectionIdleTimeout = Wire.ConnectionIdleTime,
        })
        {
            Timeout = Timeout.InfiniteTimeSpan,
            MaxResponseContentBufferSize = MaxReplyBytes,
        };
}
