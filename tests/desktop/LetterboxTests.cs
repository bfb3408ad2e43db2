/*
 * Checks that window pixels, counted down from the top, map to screen pixels counted up from the
 * bottom, with bars beside the picture left out.
 */
namespace XQ.Desktop.Tests;

public class LetterboxTests
{
    [Theory]
    [InlineData(1280, 720, 0, 719, 0, 0)]
    [InlineData(960, 540, 959, 0, 639, 359)]
    [InlineData(1000, 1000, 500, 500, 320, 179)]
    [InlineData(2000, 360, 680, 359, 0, 0)]
    public void A_click_lands_on_the_pixel_that_is_drawn_under_it(int width, int height, int x, int y, int column, int row) =>
        Assert.Equal(new Vector2(column, row), Vector2.Truncate(new Letterbox(new(width, height)).ToScreen(x, y)));
}
