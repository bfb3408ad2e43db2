using System.Buffers.Binary;
using Microsoft.Xna.Framework.Graphics;

namespace XQ.Desktop.Tests;

public sealed class PictureFileTests
{
    private static string Fixture(string name) => Path.Combine(AppContext.BaseDirectory, "pictures", name);

    /// <summary>
    /// Each line under another filter, the data in two chunks, colours and alpha that vary both ways; written apart from the
    /// decoder, and read back to these pixels by another program. Its one pixel that shows nothing comes out black.
    /// </summary>
    [Fact]
    public void A_picture_reads_as_straight_alpha_with_black_where_it_shows_nothing()
    {
        var expected = File.ReadAllBytes(Fixture("filtered.rgba"));
        for (var at = 0; at < expected.Length; at += 4)
        {
            if (expected[at + 3] == 0)
                expected.AsSpan(at, 3).Clear();
        }

        var picture = PictureFile.Read(Fixture("filtered.png"));

        Assert.Equal((6, 5), (picture.Width, picture.Height));
        Assert.Equal(expected, picture.Rgba);
    }

    public static TheoryData<string, Func<byte[], byte[]>, string> Refused => new()
    {
        { "cut short", file => file[..^40], "damaged" },
        { "a length that points before the file", WithLengthBeforeTheStart, "damaged" },
        { "not a picture", _ => "{ \"sprites\": [] }"u8.ToArray(), "no picture" },
        { "8192 × 8192", file => WithInt(WithInt(file, at: 16, 8192), at: 20, 8192), "8192 × 8192, more than 16777216 pixels" },
        { "2 × 10000000", file => WithInt(WithInt(file, at: 16, 2), at: 20, 10_000_000), "2 × 10000000, more than 16777216 pixels" },
    };

    [Theory]
    [MemberData(nameof(Refused))]
    public void A_damaged_or_oversized_picture_is_refused_with_its_name(string kind, Func<byte[], byte[]> spoil, string problem)
    {
        var folder = Directory.CreateTempSubdirectory("xq-picture-");
        try
        {
            var path = Path.Combine(folder.FullName, "spoilt.png");
            File.WriteAllBytes(path, spoil(File.ReadAllBytes(Fixture("filtered.png"))));

            var error = Assert.Throws<ContentException>(() => PictureFile.Read(path));

            Assert.Contains("spoilt.png", error.Message, StringComparison.Ordinal);
            Assert.True(error.Message.Contains(problem, StringComparison.Ordinal), $"{kind}: {error.Message}");
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void A_missing_picture_is_refused_with_its_name()
    {
        var error = Assert.Throws<ContentException>(() => PictureFile.Read(Fixture("missing.png")));
        Assert.EndsWith("missing.png: the file is missing", error.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// Every picture of the game, and one of another kind, against what the graphics library itself reads from the file. It
    /// opens a window: <c>xvfb-run dotnet test --explicit on</c>.
    /// </summary>
    [Fact(Explicit = true)]
    public void Pictures_read_as_the_graphics_library_reads_them()
    {
        using var window = new Xna.Game();
        _ = new Xna.GraphicsDeviceManager(window);
        window.RunOneFrame();
        var pictures = Directory.GetFiles(Assets.Folder, "*.png", SearchOption.AllDirectories).Append(Fixture("palette.png"));

        Assert.All(pictures, path =>
        {
            using var texture = Texture2D.FromFile(window.GraphicsDevice, path);
            var expected = new byte[texture.Width * texture.Height * 4];
            texture.GetData(expected);

            var picture = PictureFile.Read(path);

            Assert.Equal((texture.Width, texture.Height), (picture.Width, picture.Height));
            Assert.True(expected.AsSpan().SequenceEqual(picture.Rgba), $"{path} reads otherwise.");
        });
    }

    /// <summary>The chunk after the header becomes one that a decoder skips, and says it is shorter than nothing.</summary>
    private static byte[] WithLengthBeforeTheStart(byte[] file)
    {
        var spoilt = WithInt(file, at: 33, -1000);
        spoilt[37] = (byte)'x';
        return spoilt;
    }

    /// <summary>Another number in the file, such as the width and height in the header at 16 and 20, or the length of the chunk after it at 33.</summary>
    private static byte[] WithInt(byte[] file, int at, int value)
    {
        var spoilt = file.ToArray();
        BinaryPrimitives.WriteInt32BigEndian(spoilt.AsSpan(at), value);
        return spoilt;
    }
}
