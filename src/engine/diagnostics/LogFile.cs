/*
 * Writes each log entry to a file as it is raised, from the constructor until Dispose. Entries
 * arrive on whichever thread logged them, so the lock guards both the writer and its replacement
 * when the file grows too large.
 */
using System.Globalization;

namespace XQ.Engine;

/// <summary>Copies the log to a file until it is disposed. The file before it is kept, and neither grows without end.</summary>
public sealed class LogFile : IDisposable
{
    private const long LargestSize = 4 << 20;

    private readonly Lock _lock = new();
    private readonly string _path;
    private StreamWriter _writer;

    public LogFile(string path)
    {
        _path = path;
        _writer = StartFile();
        // Subscribed last, because Write needs the writer in place.
        Log.WrittenEvent += Write;
    }

    public void Dispose()
    {
        Log.WrittenEvent -= Write;
        lock (_lock)
            _writer.BaseStream.Dispose();
    }

    private StreamWriter StartFile()
    {
        // "game.log" becomes "game.previous.log", replacing any older one.
        if (File.Exists(_path))
            File.Move(_path, Path.ChangeExtension(_path, ".previous.log"), overwrite: true);

        // With no buffer here and AutoFlush on the writer, each entry leaves the process at once.
        var file = new FileStream(_path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
        return new StreamWriter(file) { AutoFlush = true };
    }

    private void Write(LogEntry entry)
    {
        var time = DateTime.UtcNow.ToString("HH:mm:ss.fff", CultureInfo.InvariantCulture);
        lock (_lock)
        {
            try
            {
                _writer.WriteLine($"{time} {entry.Level,-9} {entry.Message}\n{entry.StackTrace}".TrimEnd());
                if (_writer.BaseStream.Position > LargestSize)
                {
                    // Closed first, since StartFile moves this very file.
                    _writer.Dispose();
                    _writer = StartFile();
                }
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ObjectDisposedException)
            {
                // A full disk costs the log, not the game.
            }
        }
    }
}
