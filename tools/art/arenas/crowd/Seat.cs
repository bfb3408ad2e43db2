namespace XQ.Art.Arenas.Crowd;

/// <summary>A chair in its place. Who sits in it, and at what pace they move, follows from the place.</summary>
public sealed record Seat(int X, int Y, Chair Chair)
{
    public int SortingOrder => Layer.Seats + Y;

    public string Animation => $"fan{Person}_{Chair.Side}";

    public double FrameDelay => (Spectator.All[Person].Gesture.FrameMilliseconds + Grain.Pick(X, Y, 60)) / 1000.0;

    public double StartDelay => Grain.Pick(X, Y, 90) / 100.0;

    // Steps through the cast at two different strides, so that nobody sits beside, behind or aslant from their double.
    private int Person => (X / 6 * 5 + Y / 6 * 7) % Spectator.All.Count;

    public IEnumerable<Canvas> Frames() => Spectator.All[Person].Frames(Chair);
}
