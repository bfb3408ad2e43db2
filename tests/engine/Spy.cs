/*
 * Reports creation, start, pause, resume and destruction as one line each in a list that several
 * spies can share, while updates only run an optional delegate and write nothing.
 */
namespace XQ.Engine.Tests;

/// <summary>Writes down its callbacks.</summary>
internal sealed class Spy(string name, List<string> calls) : Component
{
    public Action? Updated { get; init; }

    protected override void OnCreated() => calls.Add($"{name} created");

    protected override void OnStarted() => calls.Add($"{name} started");

    protected override void OnUpdate() => Updated?.Invoke();

    protected override void OnApplicationPaused(bool paused) => calls.Add($"{name} {(paused ? "paused" : "resumed")}");

    protected override void OnDestroyed() => calls.Add($"{name} destroyed");
}
