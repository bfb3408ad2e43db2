namespace XQ.Desktop;

/// <summary>The game cannot start, for a reason that the message tells the player in one line.</summary>
internal sealed class LaunchException(string message, Exception? cause = null) : Exception(message, cause);
