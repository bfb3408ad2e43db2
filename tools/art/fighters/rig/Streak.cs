using System.Numerics;

namespace XQ.Art.Fighters;

/// <summary>A curve of rushing air, pulled towards <paramref name="Bend"/> and pointed at both ends.</summary>
public sealed record Streak(Spot From, Spot Bend, Spot To, float Width)
{
    /// <summary>The symbols of its core and of its edge.</summary>
    public string Tones { get; init; } = "*=";

    public static Streak Line(Spot from, Spot to) => new(from, from, to, 1.5f);

    public Piece Draw() => new Stroke(At, progress => 0.3f + Width * 2 * progress * (1 - progress))
        .Draw((_, offset) => offset.Length() < 0.6f ? Tones[0] : Tones[1]);

    private Vector2 At(float progress) => Vector2.Lerp(
        Vector2.Lerp(From.Vector, Bend.Vector, progress), Vector2.Lerp(Bend.Vector, To.Vector, progress), progress);
}
