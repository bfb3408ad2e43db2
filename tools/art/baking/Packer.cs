/*
 * Fits pictures into one page, first reducing them to those that look different. Pack fills
 * shelves from left to right at a width chosen by PageWidth, then looks each input up by its look,
 * so duplicates receive the same area.
 */
namespace XQ.Art.Baking;

/// <summary>Packs pictures on shelves, tallest first, a pixel apart. Identical pictures share their place.</summary>
public static class Packer
{
    private const int Padding = 1;

    /// <returns>The packed picture, and the place of each picture in the order given.</returns>
    public static (Canvas Page, Area[] Places) Pack(IReadOnlyList<Canvas> pictures)
    {
        // Canvases that look alike have the same size, so a hash of the size alone agrees with the
        // comparison.
        var byLook = EqualityComparer<Canvas>.Create((a, b) => a!.LooksLike(b!), canvas => canvas.Width * 4099 + canvas.Height);
        var distinct = pictures.Distinct(byLook).OrderByDescending(picture => picture.Height).ToList();
        var width = PageWidth(distinct);

        var places = new Dictionary<Canvas, Area>(byLook);
        int x = Padding, y = Padding, nextShelf = Padding;
        foreach (var picture in distinct)
        {
            if (x + picture.Width + Padding > width) (x, y) = (Padding, nextShelf);
            places[picture] = new Area(x, y, picture.Width, picture.Height);
            x += picture.Width + Padding;
            // After the loop this is also the page height, with the bottom padding included.
            nextShelf = Math.Max(nextShelf, y + picture.Height + Padding);
        }

        var page = new Canvas(width, nextShelf);
        foreach (var (picture, place) in places) page.Blit(picture, place.X, place.Y);
        return (page, [.. pictures.Select(picture => places[picture])]);
    }

    private static int PageWidth(List<Canvas> pictures)
    {
        var square = (int)Math.Sqrt(pictures.Sum(picture => (picture.Width + Padding) * (picture.Height + Padding)));
        var widest = pictures.Max(picture => picture.Width) + 2 * Padding;
        // Rounds up to a multiple of 64, so 101 becomes 128. Taking the widest picture into
        // account ensures that it fits on a fresh shelf.
        return (Math.Max(square, widest) + 63) / 64 * 64;
    }
}
