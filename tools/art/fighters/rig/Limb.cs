using System.Numerics;

namespace XQ.Art.Fighters;

/// <summary>An arm or a leg in a pose.</summary>
/// <param name="Joint">The elbow or the knee.</param>
/// <param name="End">The middle of the glove, or the ankle.</param>
/// <param name="Grid">Which drawing of the glove or the foot goes on its end.</param>
public sealed record Limb(Spot Joint, Spot End, string Grid)
{
    private const float HemLength = 0.1f;

    private static readonly Vector2 TowardsLight = Vector2.Normalize(new Vector2(-1, -0.9f));

    public Limb Moved(Spot by) => this with { Joint = Joint + by, End = End + by };

    /// <summary>The bare limb, which tapers from its root.</summary>
    public Piece Flesh(Spot root, float radius) =>
        Along(root, progress => radius - 0.7f * progress).Draw((_, offset) => Lit(Material.Skin, offset));

    /// <summary>The sleeve or the trouser leg over it.</summary>
    public Piece Dressed(Spot root, float radius, Cut cut, Material cloth) =>
        Along(root, _ => radius + cut.Slack).Draw((progress, offset) =>
            progress >= cut.Length ? null
            : cut.Hemmed && progress >= cut.Length - HemLength ? Lit(Material.Trim, offset)
            : cut.Piped && progress > 0 && offset.Length() * (radius + cut.Slack) <= 0.6f ? Material.Trim.Light
            : Lit(cloth, offset));

    private Stroke Along(Spot root, Func<float, float> radius) => new(
        progress => progress < 0.5f
            ? Vector2.Lerp(root.Vector, Joint.Vector, 2 * progress)
            : Vector2.Lerp(Joint.Vector, End.Vector, 2 * progress - 1),
        radius);

    private static char Lit(Material material, Vector2 offset) => Vector2.Dot(offset, TowardsLight) switch
    {
        > 0.4f => material.Light,
        < -0.3f => material.Dark,
        _ => material.Mid,
    };
}
