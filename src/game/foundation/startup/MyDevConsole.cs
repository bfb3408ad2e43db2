namespace XQ;

/// <summary>A release build has no developer console, so this takes its object out of the first scene.</summary>
public sealed class MyDevConsole : Component
{
    protected override void OnCreated() => Owner.Destroy();
}
