namespace XQ.Desktop.Tests;

public sealed class PngPixelsTests
{
    private static string Fixture(string name) => Path.Combine(AppContext.BaseDirectory, "pictures", name);

    /// <summary>
    /// Each line under another filter, the data in two chunks, colours and alpha that vary both ways; written apart from the
    /// decoder, and read back to these pixels by another program.
    /// </summary>
    [Fact]
    public void Every_filter_is_undone()
    {
        var picture = PngPixels.TryDecode(Fixture("filtered.png"));

        Assert.NotNull(picture);
        Assert.Equal((6, 5), (picture.Width, picture.Height));
        Assert.Equal(File.ReadAllBytes(Fixture("filtered.rgba")), picture.Pixels.SelectMany(p => new[] { p.R, p.G, p.B, p.A }));
    }

    [Fact]
    public void Other_kinds_and_damaged_files_are_left_to_the_graphics_library()
    {
        var whole = File.ReadAllBytes(Fixture("filtered.png"));
        var cut = Path.GetTempFileName();
        try
        {
            File.WriteAllBytes(cut, whole[..^40]);
            Assert.Null(PngPixels.TryDecode(cut));
        }
        finally
        {
            File.Delete(cut);
        }

        Assert.Null(PngPixels.TryDecode(Fixture("palette.png")));
        Assert.Null(PngPixels.TryDecode(Fixture("missing.png")));
    }

    [Fact]
    public void Every_picture_of_the_game_is_of_the_kind_that_is_read_ahead()
    {
        var pictures = Directory.GetFiles(Assets.Folder, "*.png", SearchOption.AllDirectories);

        Assert.NotEmpty(pictures);
        Assert.All(pictures, path => Assert.NotNull(PngPixels.TryDecode(path)));
    }
}
