namespace XQ.Engine;

/// <summary>Calls into the game. What the call throws goes to the log, and the frame goes on.</summary>
public static class Guard
{
    public static void Run(Action? callback) => Run(callback, static callback => callback?.Invoke());

    /// <summary>Takes the callback's state as an argument, so that a static lambda allocates nothing.</summary>
    public static void Run<T>(T state, Action<T> callback)
    {
        try
        {
            callback(state);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
