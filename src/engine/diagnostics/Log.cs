using System.Collections.Concurrent;
using System.Diagnostics;

namespace XQ.Engine;

/// <summary>The log. Any thread may write to it.</summary>
public static class Log
{
    private static readonly ConcurrentQueue<LogEntry> _queued = new();
    private static int? _mainThread;
    private static bool _raising;

    /// <summary>For the host: raised at once, on the thread that wrote the entry.</summary>
    public static event Action<LogEntry>? WrittenEvent;

    /// <summary>For the game: raised on the main thread, in the next frame if another thread wrote the entry.</summary>
    public static event Action<LogEntry>? MessageReceivedEvent;

    public static void Info(string message) => Write(new(LogLevel.Info, message));

    public static void Warning(string message) => Write(new(LogLevel.Warning, message));

    public static void Error(string message) => Write(new(LogLevel.Error, message, new StackTrace(1).ToString()));

    public static void Exception(Exception exception) =>
        Write(new(LogLevel.Exception, $"{exception.GetType().Name}: {exception.Message}", exception.StackTrace ?? ""));

    internal static void Attach() => _mainThread = Environment.CurrentManagedThreadId;

    internal static void Detach()
    {
        _mainThread = null;
        _queued.Clear();
        MessageReceivedEvent = null;
    }

    internal static void RaiseQueued()
    {
        Attach();
        while (_queued.TryDequeue(out var entry))
            Raise(entry);
    }

    private static void Write(LogEntry entry)
    {
        WrittenEvent?.Invoke(entry);
        if (_mainThread == Environment.CurrentManagedThreadId)
            Raise(entry);
        else if (_mainThread is not null)
            _queued.Enqueue(entry);
    }

    // What a handler logs or throws reaches only the host; otherwise it would be called again without end.
    private static void Raise(LogEntry entry)
    {
        if (_raising)
            return;

        _raising = true;
        Guard.Run(entry, static entry => MessageReceivedEvent?.Invoke(entry));
        _raising = false;
    }
}
