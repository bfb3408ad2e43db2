using XQ.Platform;
using XQ.Protocol;
using XQ.Scenes;

namespace XQ.Testing;

public sealed record DriverOptions
{
    /// <summary>Without one, the game gets an empty folder, which is deleted with the driver.</summary>
    public string? DataFolder { get; init; }

    public int Seed { get; init; } = 1;

    /// <summary>
    /// Where the manual clock starts, if not at <see cref="Driver.StartOfTime"/>: the present, for a save the real game opens.
    /// </summary>
    public DateTimeOffset? StartsAt { get; init; }

    public int FrameRate { get; init; } = 60;

    /// <summary>A server that runs elsewhere. With none, and none embedded, every request fails at once.</summary>
    public ServerAddress? Server { get; init; }

    /// <summary>Runs a real server in the data folder and on the game's clock, as the desktop does by default.</summary>
    public bool EmbedsServer { get; init; }

    /// <summary>What the embedded server names as the newest release, if not the game's own version.</summary>
    public Version? LatestVersion { get; init; }

    /// <summary>Stops the manual clock while a request is on its way, so that it does not outrun the network.</summary>
    public bool WaitsForServer { get; init; } = true;

    /// <summary>The answers of the server, the store and the ads come only once in so many frames, as on a slow line.</summary>
    public int FramesPerDelivery { get; init; } = 1;

    /// <summary>May block, to keep the game in step with a peer in another process.</summary>
    public Action? BeforeFrame { get; init; }

    public DeploymentSettings Settings { get; init; } = new();

    /// <summary>Counted on the wall clock.</summary>
    public TimeSpan? RequestTimeout { get; init; }

    public Func<PlatformServices, IReadOnlyList<SceneDefinition>> Scenes { get; init; } = GameScenes.All;
}
