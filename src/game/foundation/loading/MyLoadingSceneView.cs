namespace XQ.View;

/// <summary>Turns the spinner of a loading screen.</summary>
public sealed class MyLoadingSceneView : Component
{
    public required Image Spinner { get; init; }

    /// <summary>The spinner as drawn at each step of one turn, since a rotated sprite would lose its pixels.</summary>
    public required Sprite[] Steps { get; init; }

    /// <summary>Degrees in a second.</summary>
    public required float Speed { get; init; }

    // By the clock, so that the loader's spinner carries on where the first scene's stopped.
    protected override void OnUpdate() => Spinner.Sprite = Steps[(int)(Time.Now * Speed / 360 * Steps.Length) % Steps.Length];
}
