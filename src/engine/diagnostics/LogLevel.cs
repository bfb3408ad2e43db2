namespace XQ.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,

    /// <summary>An exception that left a callback or a routine.</summary>
    Exception,
}
