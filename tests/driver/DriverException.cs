namespace XQ.Testing;

/// <summary>The game did not do what the player was waiting for, or it threw.</summary>
public sealed class DriverException(string message) : Exception(message);
