namespace XQ.Platform;

/// <param name="Server">Null when there is none at all: every call then fails in the next frame.</param>
public sealed record PlatformOptions(string DataDirectory, DeploymentSettings Settings, ServerAddress? Server)
{
    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>Counted in real time from the call, whatever <see cref="Time"/> does.</summary>
    public TimeSpan RequestTimeout { get; init; } = TimeSpan.FromSeconds(8);

    /// <summary>Shows a page in the player's browser.</summary>
    public Action<Uri> OpenLink { get; init; } = _ => { };
}
