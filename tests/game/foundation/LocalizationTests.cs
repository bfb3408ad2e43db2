/*
 * Checks how localized strings become the text on screen: escapes and placeholders in authored
 * text, the plain formatting of numbers, and what is returned and logged when a key or a language
 * is missing.
 */
using XQ.Localization;
using XQ.Properties;
using XQ.Testing;

namespace XQ.Tests;

public sealed class LocalizationTests
{
    /// <summary>
    /// A placeholder without an argument stays as it is, an unknown escape keeps its backslash, and
    /// blank text becomes empty.
    /// </summary>
    [Theory]
    [InlineData("Won {0} of {1}", "3|5", "Won 3 of 5")]
    [InlineData("Won {0} of {1}", "3", "Won 3 of {1}")]
    [InlineData("{0} vs {0}", "me|spare", "me vs me")]
    [InlineData(@"one\ntwo {0}", @"C:\new\q\", "one\ntwo C:\\new\\q\\")]
    [InlineData(@"no \q escape {0}", "here", @"no \q escape here")]
    [InlineData("   ", "x", "")]
    public void Authored_text_is_unescaped_and_filled_with_literals_as_they_are(string text, string parameters, string expected)
    {
        var localized = new MyLocalizedString("key", text);

        // Unescaping applies to the authored text, not to the arguments, so the \n in C:\new\q\
        // stays a backslash and an n.
        localized.Format([.. parameters.Split('|').Select(MyLocalizedString.Literal)]);

        Assert.Equal(expected, localized.Translate());
    }

    [Fact]
    public void Numbers_have_no_grouping_and_halves_round_to_even()
    {
        MyLocalizedString[] numbers =
        [
            MyLocalizedString.Integer(-1234), MyLocalizedString.DoubleToInteger(2.5), MyLocalizedString.DecimalToInteger(3.5m),
            MyLocalizedString.Float(1 / 3f), MyLocalizedString.Double(0.1 + 0.2), MyLocalizedString.Decimal(1.50m),
        ];

        // Halves go to the even neighbour, 2.5 to 2 and 3.5 to 4. The double sum loses its
        // rounding noise, while the decimal keeps its trailing zero.
        Assert.Equal(["-1234", "2", "4", "0.3333333", "0.3", "1.50"], numbers.Select(number => number.Translate()));
    }

    [Fact]
    public void A_missing_key_or_language_costs_an_error_and_nothing_more()
    {
        using var game = Driver.Showing();
        var database = new MyLocalizationDatabase([new("en", [new("hello", "Hello")])]);
        MyLocalization.Initialize(database);

        // The stored key is "hello", so a lookup that differs in case alone counts as missing.
        Assert.True(MyLocalization.Key("Hello").IsNullOrWhitespace());
        Assert.Equal("Hello", database.GetLocalizationsForCultureISO("nl")["hello"].Translate());
        Assert.Collection(game.Errors,
            error => Assert.Equal("[MyLocalization]: Localization not found: Hello!", error),
            error => Assert.EndsWith("(nl), falling back to (en).", error));
    }
}
