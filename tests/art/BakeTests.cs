/*
 * Guards the baked art: the sources must still give the files in the repository, and the picture
 * comparison and the sheet packing that this relies on must be exact.
 */
using XQ.Art.Drawing;

namespace XQ.Art.Tests;

public class BakeTests
{
    public static TheoryData<string> Groups => [.. ArtGroups.All.Keys];

    [Theory]
    [MemberData(nameof(Groups))]
    public void Baking_unchanged_sources_changes_no_file(string group)
    {
        List<string> changed = [];

        // The callback hears of each file whose picture differs, so a failure lists the names.
        ArtGroups.All[group](new Oven(Repository.Content, sheetFolder: null, (file, _) => changed.Add(file)));

        Assert.Empty(changed);
    }

    [Fact]
    public void A_picture_with_one_other_pixel_counts_as_changed()
    {
        var picture = new Canvas(3, 2).Fill(Palette.Red);
        var file = Png.Encode(picture);

        Assert.True(Png.Shows(file, picture));
        Assert.False(Png.Shows(file, picture.Dot(2, 1, Palette.Gold)));
    }

    [Fact]
    public void Packed_pictures_keep_their_pixels_stay_apart_and_share_when_identical()
    {
        // Widths run from 1 to 40 and heights from 1 to 23; size 5 gives 5 by 13.
        var pictures = Enumerable.Range(1, 40).Select(size => new Canvas(size, 1 + size * 7 % 23).Fill(Palette.Red)).ToList();
        pictures.Add(pictures[4].Copy());
        pictures.Add(pictures[4].Copy().Dot(0, 0, Palette.Blue));

        var (page, places) = Packer.Pack(pictures);

        // Growing each place by one pixel also checks its empty border.
        Assert.All(pictures.Zip(places), pair => Assert.True(page.Cropped(pair.Second.Grown(1)).LooksLike(pair.First.Padded(1))));
        Assert.Equal(places[4], places[^2]);
    }
}
