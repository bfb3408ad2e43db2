using XQ.Properties;

namespace XQ;

/// <summary>Every authored record of tuning and of the catalogue, read once at start-up.</summary>
public sealed class MyGameProperties
{
    public required MyUnlockableProperties UnlockableProperties { get; init; }
}
