namespace XQ.Server;

/// <summary>The server could not start. The message tells its operator why.</summary>
public sealed class ServerStartException(string message, Exception? cause = null) : Exception(message, cause);
