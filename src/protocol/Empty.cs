namespace XQ.Protocol;

/// <summary>The request or reply of a call that has nothing to say.</summary>
public sealed record Empty
{
    public static Empty Value { get; } = new();
}
