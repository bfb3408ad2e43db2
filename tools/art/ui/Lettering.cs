using XQ.Art.Fonts;
using static XQ.Art.Drawing.Palette;

namespace XQ.Art.Ui;

/// <summary>Words as a fight poster has them: large, leaning and cast in metal.</summary>
/// <param name="Face">The stripes of the letters' face, from the top.</param>
public sealed record Lettering(Colour Gleam, Colour[] Face, Colour Side)
{
    public static Lettering Golden { get; } = new(White, [Cream, Yellow, Yellow, Gold, Gold, Orange], Rust);

    public static Lettering Fiery { get; } = new(Cream, [Yellow, Gold, Orange, Coral, Red, Red], Maroon);

    public static Lettering Crimsoned { get; } = new(Blush, [Coral, Coral, Red, Red, Red, Crimson], Maroon);

    public static Lettering Chrome { get; } = new(White, [White, White, Ice, Sky, Mist, Silver], Cobalt);

    /// <summary>Twice the size of a heading.</summary>
    public Canvas Large(string text) => Cast(Shape(text).Enlarged(), depth: 3);

    /// <summary>Four times the size of a heading.</summary>
    public Canvas Huge(string text) => Cast(Shape(text).Enlarged().Enlarged(), depth: 5);

    public Canvas Cast(Canvas shape, int depth)
    {
        var leaning = shape.Slanted(rows: 5).Banded(Face);
        var face = leaning.Repainted((x, y) => leaning[x, y - 1].IsClear || leaning[x - 1, y].IsClear ? Gleam : leaning[x, y]);
        return face.Raised(depth, Side).Edged(Ink, corners: true).Inked().Trimmed();
    }

    private static Canvas Shape(string text) => Typefaces.Heading.Write(text, White);
}
