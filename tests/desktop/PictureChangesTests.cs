namespace XQ.Desktop.Tests;

/// <summary>A venue as the camera shows it: a wall larger than the screen, which the screen's edge cuts, and a seat.</summary>
public sealed class PictureChangesTests
{
    private const int Scale = 2;

    [Theory]
    [InlineData(0, 0, 0, 20, 1, 2, 0, 0)]
    [InlineData(0.5f, 0, 0, 20, 1, 2, 1, 0)]
    [InlineData(0, 0.5f, 0, 20, 1, 2, 0, 1)]
    [InlineData(0.5f, 0.5f, 0, 20, 2, 2, 1, 1)]
    [InlineData(0, 0, 0.5f, 20, 1, 1, 0, 0)]
    [InlineData(0, 0, 0, 20.5f, 1, 1, 0, 0)]
    [InlineData(0, 0, 0, 20, 1.5f, 1, 0, 0)]
    public void Quads_share_a_grid_of_screen_pixels_if_each_shows_whole_texels_of_them(
        float cameraX, float cameraY, float seatOffset, float seatTexels, float pixelsPerTexel, int size, int phaseX, int phaseY)
    {
        var venue = Venue(new(cameraX, cameraY), seatOffset, seatTexels, pixelsPerTexel, seatTexel: 0);
        Assert.Equal(new Grid(size, new(phaseX, phaseY)), PictureChanges.GridOf(venue, Scale));
    }

    [Fact]
    public void Places_on_a_grid_half_a_pixel_off_take_in_the_column_beyond_the_screens_edge()
    {
        var changes = new PictureChanges(mostPlaces: 256, mostShare: 0.4f);
        var (still, halfOff) = (Venue(Vector2.Zero), Venue(new(0.5f, 0)));
        var grid = PictureChanges.GridOf(halfOff, Scale);

        changes.SetAll(Scale, grid);
        Assert.Equal([new(-1, 0, 1282, 720)], changes.Places.ToArray());

        // What comes into view at the left edge, a pixel of the window wide.
        Assert.True(changes.Find(still, halfOff, Scale, grid, out var shift));
        Assert.Equal(new(1, 0), shift);
        Assert.Equal([new(-1, 0, 2, 720)], changes.Places.ToArray());

        // A seat of whole screen pixels changes in those alone.
        Assert.True(changes.Find(halfOff, Venue(new(0.5f, 0), seatTexel: 20), Scale, grid, out _));
        Assert.Equal([new(201, 560, 40, 60)], changes.Places.ToArray());
    }

    private static Quad[] Venue(
        Vector2 camera, float seatOffset = 0, float seatTexels = 20, float pixelsPerTexel = 1, float seatTexel = 0) =>
    [
        Sprite(new Vector2(-20) + camera, new(700, 400), Vector2.Zero, pixelsPerTexel),
        Sprite(new Vector2(100 + seatOffset, 50) + camera, new(seatTexels, 30), new(seatTexel, 400), pixelsPerTexel),
    ];

    /// <summary>An upright quad cut to the screen, as a draw list cuts it: the texels are cut where the positions are.</summary>
    private static Quad Sprite(Vector2 lowerLeft, Vector2 texels, Vector2 upperLeftTexel, float pixelsPerTexel)
    {
        var (from, to) = (lowerLeft, lowerLeft + texels * pixelsPerTexel);
        var (min, max) = (Vector2.Clamp(from, Vector2.Zero, Screen.Size), Vector2.Clamp(to, Vector2.Zero, Screen.Size));

        // The atlas has y down.
        Vector2 TexelAt(Vector2 position) =>
            upperLeftTexel + new Vector2(position.X - from.X, to.Y - position.Y) / pixelsPerTexel;

        var brush = new Brush(Texture.White, Color.White);
        return new(
            brush,
            new(min, TexelAt(min)),
            new(new(min.X, max.Y), TexelAt(new(min.X, max.Y))),
            new(max, TexelAt(max)),
            new(new(max.X, min.Y), TexelAt(new(max.X, min.Y))));
    }
}
