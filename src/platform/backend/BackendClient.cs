namespace XQ.Platform;

/// <summary>Makes the calls listed in <see cref="Operations"/>, and carries the login from one to the next.</summary>
public sealed class BackendClient : IDisposable
{
    private readonly ServerConnection _connection;
    private string? _sessionToken;
    private bool _disposed;

    internal BackendClient(ServerConnection connection) => _connection = connection;

    public bool IsClientLoggedIn => _sessionToken is not null;

    /// <summary>Exactly one of the callbacks runs, on the main thread, in a later frame.</summary>
    public void Send<TRequest, TReply>(
        Operation<TRequest, TReply> operation, TRequest request, Action<TReply>? onReply, Action<BackendError>? onError)
        where TReply : class =>
        _connection.Send(operation, request, _sessionToken, answer =>
        {
            if (_disposed)
                return;
            if (answer.Reply is LoginReply login)
                _sessionToken = login.SessionToken;
            if (answer.Succeeded)
                onReply?.Invoke(answer.Reply);
            else
                onError?.Invoke(answer.Error);
        });

    public void ForgetLogin() => _sessionToken = null;

    /// <summary>Calls already made still go out, the last cloud push among them, but their answers are dropped.</summary>
    public void Dispose() => _disposed = true;
}
