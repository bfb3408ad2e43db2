using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;

namespace XQ.Server;

/// <summary>
/// Turns requests into calls of the services. Each call runs alone, in one transaction that is on disk before the reply leaves,
/// so the services need no locks for what they write, and a refused request changes nothing. Reads run beside the writer.
/// </summary>
internal sealed class Router(
    Database database, Sessions sessions, IReadOnlyList<IPAddress> proxies, Action<string> logError)
{
    private const int MaxAnonymousBytes = 64 * 1024;
    private const int MaxPlayerBytes = 2 * 1024 * 1024;
    private const string BearerPrefix = "Bearer ";
    private const string FormType = "application/x-www-form-urlencoded";
    private const string ForwardedForHeader = "X-Forwarded-For";
    private const int IPv6PrefixBytes = 8;

    private readonly Dictionary<string, RequestDelegate> _routes = [];

    /// <summary>Maps a call that anyone may make.</summary>
    public void Map<TRequest, TReply>(Operation<TRequest, TReply> operation, Func<TRequest, TReply> handler) =>
        MapHeld(operation, (request, _) => database.Transact(() => handler(request)));

    /// <summary>Maps a call that anyone may make, whose handler is given the address that the call came from.</summary>
    public void MapByAddress<TRequest, TReply>(
        Operation<TRequest, TReply> operation, Func<IPAddress, TRequest, TReply> handler) =>
        MapAnonymous(operation, (request, context) =>
            database.Transact(() => handler(AddressOf(context), request)));

    /// <summary>
    /// Maps a call that needs a login. The handler is given the id of the player who logged in. A read runs beside the others,
    /// so what it reads in memory has to be safe for that.
    /// </summary>
    public void Map<TRequest, TReply>(Operation<TRequest, TReply> operation, Func<string, TRequest, TReply> handler) =>
        Map(operation, (player, _, request) => handler(player, request));

    /// <summary>Maps a call that needs a login, whose handler is also given the address that the call came from.</summary>
    public void Map<TRequest, TReply>(
        Operation<TRequest, TReply> operation, Func<string, IPAddress, TRequest, TReply> handler) =>
        _routes.Add(operation.Path, async context =>
        {
            // Before the body is read, so that strangers cannot make the server buffer large requests.
            var session = database.Read(() => sessions.Find(BearerToken(context.Request)));
            var request = await Read(context, operation.Request, MaxPlayerBytes);
            var reply = operation.Kind == OperationKind.Read
                ? database.Read(() => handler(session.PlayerId, AddressOf(context), request))
                : await database.Transact(() =>
                {
                    if (operation.Kind == OperationKind.Write && Sequence(context.Request) is { } sequence)
                        sessions.Advance(session, sequence);
                    return handler(session.PlayerId, AddressOf(context), request);
                });
            await Write(context, reply, operation.Reply);
        });

    /// <summary>Maps a call that anyone may make and that runs outside any transaction, so that it can wait.</summary>
    public void MapHeld<TRequest, TReply>(
        Operation<TRequest, TReply> operation, Func<TRequest, CancellationToken, Task<TReply>> handler) =>
        MapAnonymous(operation, (request, context) => handler(request, context.RequestAborted));

    private void MapAnonymous<TRequest, TReply>(
        Operation<TRequest, TReply> operation, Func<TRequest, HttpContext, Task<TReply>> handler) =>
        _routes.Add(operation.Path, async context =>
        {
            var request = await Read(context, operation.Request, MaxAnonymousBytes);
            await Write(context, await handler(request, context), operation.Reply);
        });

    public void MapForm(string path, Func<IFormCollection, JsonObject> handler) =>
        _routes.Add(path, async context =>
        {
            Refusal.Unless(context.Request.ContentType?.Split(';')[0] == FormType, "The request must be a url-encoded form.");

            // Read as UTF-8, whichever character set it claims: the framework throws on some.
            context.Request.ContentType = FormType;
            LimitBody(context, MaxAnonymousBytes);
            var form = await context.Request.ReadFormAsync(context.RequestAborted);
            await Write(context, await database.Transact(() => handler(form)), ProtocolJson.Default.JsonObject);
        });

    public async Task Handle(HttpContext context)
    {
        try
        {
            var route = HttpMethods.IsPost(context.Request.Method)
                ? _routes.GetValueOrDefault(context.Request.Path.Value!)
                : null;
            Refusal.Unless(route is not null, "This server has no such call.", ErrorCode.NotFound);
            await route(context);
        }
        catch (Exception error) when (!context.RequestAborted.IsCancellationRequested)
        {
            var refusal = AsRefusal(error, context.Request.Path);
            context.Response.StatusCode = refusal.StatusCode;
            await Write(context, refusal.Error, ProtocolJson.Default.BackendError);
        }
    }

    private Refusal AsRefusal(Exception error, PathString path)
    {
        switch (error)
        {
            case Refusal refusal:
                return refusal;
            case BadHttpRequestException { StatusCode: StatusCodes.Status413PayloadTooLarge }:
                return new Refusal(ErrorCode.RequestTooLarge, "The request is too large.");
            case JsonException json:
                return new Refusal(ErrorCode.InvalidRequest, $"The request is malformed at {json.Path ?? "$"}.");
            case BadHttpRequestException or InvalidDataException:
                return new Refusal(ErrorCode.InvalidRequest, "The request is malformed.");
            default:
                logError($"[Server]: {path} failed: {error}");
                return new Refusal(ErrorCode.InternalError, "The server could not answer the request.");
        }
    }

    /// <summary>
    /// Where the caller is, as the limits count callers: the same whether the socket speaks IPv4 or IPv6, and one for a whole
    /// IPv6 /64, which is what a household is given. Through a proxy it is the last address in the forwarded list, which the
    /// proxy added: those before it are the caller's own word. An entry is read as the framework's forwarded headers are, so
    /// that a proxy may add the port, and an IPv6 address in brackets.
    /// </summary>
    private IPAddress AddressOf(HttpContext context)
    {
        var peer = context.Connection.RemoteIpAddress is { } remote
            ? remote.IsIPv4MappedToIPv6 ? remote.MapToIPv4() : remote
            : IPAddress.None;
        var forwarded = context.Request.Headers.GetCommaSeparatedValues(ForwardedForHeader) is [.., var last] ? last.Trim() : "";
        var caller = proxies.Contains(peer) && IPEndPoint.TryParse(forwarded, out var player) ? player.Address : peer;
        return Household(caller.IsIPv4MappedToIPv6 ? caller.MapToIPv4() : caller);
    }

    private static IPAddress Household(IPAddress address)
    {
        if (address.AddressFamily != AddressFamily.InterNetworkV6)
            return address;
        var bytes = address.GetAddressBytes();
        bytes.AsSpan(IPv6PrefixBytes).Clear();
        return new IPAddress(bytes);
    }

    private static string? BearerToken(HttpRequest request)
    {
        var header = request.Headers.Authorization.ToString();
        return header.StartsWith(BearerPrefix, StringComparison.Ordinal) ? header[BearerPrefix.Length..] : null;
    }

    private static long? Sequence(HttpRequest request)
    {
        if (!request.Headers.TryGetValue(Wire.SequenceHeader, out var text))
            return null;
        Refusal.Unless(long.TryParse(text, CultureInfo.InvariantCulture, out var sequence), "The sequence is not a number.");
        return sequence;
    }

    private static void LimitBody(HttpContext context, int bytes) =>
        context.Features.GetRequiredFeature<IHttpMaxRequestBodySizeFeature>().MaxRequestBodySize = bytes;

    private static async Task<T> Read<T>(HttpContext context, JsonTypeInfo<T> type, int maxBytes)
    {
        LimitBody(context, maxBytes);
        try
        {
            return await JsonSerializer.DeserializeAsync(context.Request.Body, type, context.RequestAborted)
                ?? throw new Refusal(ErrorCode.InvalidRequest, "The request is empty.");
        }
        catch (ArgumentException)
        {
            // How a free-form object reports a repeated member.
            throw new Refusal(ErrorCode.InvalidRequest, "The request names a member twice.");
        }
    }

    private static async Task Write<T>(HttpContext context, T reply, JsonTypeInfo<T> type)
    {
        var body = JsonSerializer.SerializeToUtf8Bytes(reply, type);
        context.Response.ContentType = "application/json";
        context.Response.ContentLength = body.Length;
        await context.Response.Body.WriteAsync(body, context.RequestAborted);
    }
}
