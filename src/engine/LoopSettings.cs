namespace XQ.Engine;

/// <summary>What a host decides for the game. With the same clock, seed and input, a run repeats exactly.</summary>
public sealed record LoopSettings
{
    public required IReadOnlyList<SceneDefinition> Scenes { get; init; }

    public required string DataFolder { get; init; }

    public required IShell Shell { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public int Seed { get; init; } = Random.Shared.Next();
}
