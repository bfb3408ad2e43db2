/*
 * Checks that both typefaces cover the characters listed here and that those of a player id can be
 * told apart.
 */
using XQ.Art.Fonts;

namespace XQ.Art.Tests;

public class FontTests
{
    private static readonly Font[] Fonts = [Typefaces.Body, Typefaces.Heading];

    [Theory]
    [InlineData(' ', '~')]
    [InlineData('À', 'ö')]
    [InlineData('ø', 'ĥ')]
    [InlineData('Ё', 'Ќ')]
    [InlineData('Ў', 'я')]
    public void Both_fonts_have_every_character_of_a_range(char first, char last)
    {
        // The last character is included, hence the added one.
        var range = Enumerable.Range(first, last - first + 1).Select(code => (char)code);
        Assert.All(Fonts, font => Assert.Empty(range.Except(font.Glyphs.Keys)));
    }

    [Fact]
    public void No_two_characters_of_a_player_id_look_alike()
    {
        foreach (var font in Fonts)
        {
            var shapes = "0123456789ABCDEFGHIJKLMNOPQRSTUVWXYZ".Select(character => font.Glyphs[character].Picture).ToList();
            // Each shape is compared with the whole list, itself included, so exactly one match
            // means no twin.
            Assert.All(shapes, shape => Assert.Single(shapes, shape.LooksLike));
        }
    }
}
