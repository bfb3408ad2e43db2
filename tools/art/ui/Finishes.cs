using static XQ.Art.Drawing.Palette;

namespace XQ.Art.Ui;

/// <summary>What turns a flat shape into a thing, lit from the upper left. Each returns a new picture.</summary>
public static class Finishes
{
    /// <summary>Grows the picture by an outline.</summary>
    public static Canvas Inked(this Canvas shape) => shape.Edged(Ink);

    public static Canvas Edged(this Canvas shape, Colour colour, bool corners = false) =>
        shape.Padded(1).Outlined(colour, corners);

    /// <summary>Changes the drawn pixels, by their position.</summary>
    public static Canvas Repainted(this Canvas shape, Func<int, int, Colour> colourAt) =>
        Canvas.Generate(shape.Width, shape.Height, (x, y) => shape[x, y].IsClear ? Colour.Clear : colourAt(x, y));

    /// <summary>Fills the shape with equal stripes, from top to bottom.</summary>
    public static Canvas Banded(this Canvas shape, params Colour[] stripes) =>
        shape.Repainted((_, y) => stripes[y * stripes.Length / shape.Height]);

    /// <summary>Colours the edges that face the light, and those that face away.</summary>
    public static Canvas Bevelled(this Canvas shape, Colour lit, Colour shaded) => shape.Repainted((x, y) =>
        shape[x, y - 1].IsClear ? lit
        : shape[x, y + 1].IsClear || shape[x + 1, y].IsClear ? shaded
        : shape[x - 1, y].IsClear ? lit
        : shape[x, y]);

    /// <summary>Shades the shape as a soft body: a crescent of shadow, a gleam inside the lit edge, and an outline.</summary>
    public static Canvas Modelled(this Canvas shape, Ramp material, int depth = 2)
    {
        bool Near(int x, int y, int steps) => shape[x + steps, y + steps].IsClear || shape[x, y + steps].IsClear;
        return shape.Repainted((x, y) => Near(x, y, depth) ? material.Dark
            : Near(x, y, -depth) && (depth == 1 || !Near(x, y, -1)) ? material.Light
            : material.Mid).Edged(material.Outline);
    }

    /// <summary>Gives the shape a side, seen below it.</summary>
    public static Canvas Raised(this Canvas shape, int height, Colour side)
    {
        var solid = new Canvas(shape.Width, shape.Height + height);
        var wall = shape.Recoloured(_ => side);
        for (var drop = 1; drop <= height; drop++) solid.Blit(wall, 0, drop);
        return solid.Blit(shape, 0, 0);
    }

    /// <summary>The picture with another on its middle, or that far from it.</summary>
    public static Canvas With(this Canvas ground, Canvas picture, int right = 0, int down = 0) => ground.Copy()
        .Blit(picture, ((ground.Width - picture.Width) >> 1) + right, ((ground.Height - picture.Height) >> 1) + down);

    /// <summary>The picture in the middle of a clear one of the given size.</summary>
    public static Canvas Boxed(this Canvas picture, int width, int height) => new Canvas(width, height).With(picture);

    /// <summary>The picture with an ornament on its left, and the mirror image of that on its right.</summary>
    public static Canvas WithBothEnds(this Canvas ground, Canvas leftEnd, int x, int y) =>
        ground.Copy().Blit(leftEnd, x, y).Blit(leftEnd.FlippedX(), ground.Width - leftEnd.Width - x, y);

    /// <summary>Doubles the picture and rounds off its stairs, so that its pixels stay the size of everything else's.</summary>
    public static Canvas Enlarged(this Canvas picture) => Canvas.Generate(picture.Width * 2, picture.Height * 2, (atX, atY) =>
    {
        int x = atX / 2, y = atY / 2, across = atX % 2 * 2 - 1, down = atY % 2 * 2 - 1;
        Colour beside = picture[x + across, y], stacked = picture[x, y + down];
        var onStair = beside == stacked && beside != picture[x, y - down] && stacked != picture[x - across, y];
        return onStair ? beside : picture[x, y];
    });

    /// <summary>Leans the picture to the right, by a pixel in every so many rows.</summary>
    public static Canvas Slanted(this Canvas picture, int rows) =>
        Canvas.Generate(picture.Width + (picture.Height - 1) / rows, picture.Height, (x, y) =>
            picture[x - (picture.Height - 1 - y) / rows, y]);
}
