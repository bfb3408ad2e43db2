using System.Text.Json.Nodes;

namespace XQ.Platform;

/// <summary>Analytics go to a file in the data folder, one JSON object to a line, and nowhere else.</summary>
public sealed class AnalyticsLog
{
    public const string FileName = "analytics.jsonl";

    /// <summary>A full file replaces the one before it, so at most twice this is kept.</summary>
    public const int MaxFileBytes = 256 * 1024;

    private readonly string _path;
    private readonly TimeProvider _time;

    internal AnalyticsLog(string dataDirectory, TimeProvider time)
    {
        _path = Path.Combine(dataDirectory, FileName);
        _time = time;
    }

    public AnalyticsStatus CheckDependencies() => TryAppend("") ? AnalyticsStatus.Available : AnalyticsStatus.FileNotWritable;

    public void LogEvent(string name, JsonObject? parameters = null)
    {
        var line = new JsonObject { ["event"] = name };
        if (parameters is not null)
            line["parameters"] = parameters;
        Write(line);
    }

    public void SetUserProperty(string name, string value) =>
        Write(new JsonObject { ["userProperty"] = name, ["value"] = value });

    private void Write(JsonObject line)
    {
        line.Insert(0, "time", _time.GetUtcNow().ToUnixTimeSeconds());
        TryAppend(line.ToJsonString() + "\n");
    }

    private bool TryAppend(string text)
    {
        try
        {
            if (new FileInfo(_path) is { Exists: true } file && file.Length + text.Length > MaxFileBytes)
                file.MoveTo(_path + ".old", overwrite: true);
            File.AppendAllText(_path, text);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A full disk may cost an event, but never the match.
            return false;
        }
    }
}
