/*
 * Arranges pictures in rows on a steel ground with a gap around each. Flow only decides where rows
 * break, then leaves the drawing to Rows, which can also be called with rows already chosen. Both
 * size helpers include gaps, so measuring and placing agree.
 */
namespace XQ.Art.Baking;

/// <summary>Lays pictures out on a plain ground, for the artist to look at.</summary>
public static class ContactSheet
{
    private const int Gap = 4;

    /// <summary>Pictures in reading order, wrapped at a width.</summary>
    public static Canvas Flow(IEnumerable<Canvas> pictures, int width = 480)
    {
        List<List<Canvas>> rows = [[]];
        foreach (var picture in pictures)
        {
            // The count check gives a picture wider than the limit a row of its own, without an
            // empty row before it.
            if (rows[^1].Count > 0 && RowWidth(rows[^1]) + picture.Width > width) rows.Add([]);
            rows[^1].Add(picture);
        }

        return Rows(rows);
    }

    public static Canvas Rows(IEnumerable<IEnumerable<Canvas>> pictures)
    {
        // Lists are made first because the pictures are gone through several times, and a lazy
        // sequence would draw them anew each time.
        var rows = pictures.Select(row => row.ToList()).ToList();
        var sheet = new Canvas(rows.Max(RowWidth), Gap + rows.Sum(RowHeight)).Fill(Palette.Steel);
        var y = Gap;
        foreach (var row in rows)
        {
            var x = Gap;
            foreach (var picture in row)
            {
                sheet.Blit(picture, x, y);
                x += picture.Width + Gap;
            }

            y += RowHeight(row);
        }

        return sheet;
    }

    private static int RowWidth(List<Canvas> row) => Gap + row.Sum(picture => picture.Width + Gap);

    /// <summary>
    /// Max throws on an empty row, so every row needs a picture.
    /// </summary>
    private static int RowHeight(List<Canvas> row) => row.Max(picture => picture.Height) + Gap;
}
