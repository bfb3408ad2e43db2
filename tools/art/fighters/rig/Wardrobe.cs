using static XQ.Art.Drawing.Palette;

namespace XQ.Art.Fighters;

/// <summary>The colours of the materials, which let one set of grids dress several fighters.</summary>
public sealed record Wardrobe
{
    public Ramp Skin { get; init; } = FairSkin;

    public Ramp Hair { get; init; } = Blacks;

    public Ramp Gloves { get; init; } = Reds;

    public Ramp Top { get; init; } = Whites;

    public Ramp Legwear { get; init; } = Whites;

    public Ramp Trim { get; init; } = Whites;

    public Ramp Boots { get; init; } = Blacks;

    /// <summary>Besides the materials: ink, the red of lips, and the tones of rushing air.</summary>
    public Legend Legend => new Legend("#r*~=+", Ink, Red, White, Ice, Sky, Blue)
        .With(Material.Skin.Symbols, Skin)
        .With(Material.Hair.Symbols, Hair)
        .With(Material.Gloves.Symbols, Gloves)
        .With(Material.Top.Symbols, Top)
        .With(Material.Legwear.Symbols, Legwear)
        .With(Material.Trim.Symbols, Trim)
        .With(Material.Boots.Symbols, Boots)
        .With(Material.Gold.Symbols, Golds)
        .With(Material.White.Symbols, Whites);
}
