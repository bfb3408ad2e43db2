/*
 * Tests how the engine lays out, breaks, clips and orders what it draws, and how it reads content
 * records from JSON. The drawing tests build a small scene, show it through Driver.Showing and
 * compare sizes or the quads of the draw list with figures worked out by hand. The content tests
 * go through ReadWritten, which writes JSON to a temporary file and loads it with the Badge
 * serializer context at the end.
 */
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace XQ.Engine.Tests;

public partial class DrawingTests
{
    [Fact]
    public void A_column_grows_with_its_wrapped_text_and_a_row_shares_what_is_left()
    {
        var font = Assets.Font("body");
        var text = new UiRect("text").With(new Label { Font = font, Text = "float like a butterfly" });
        var (fixedCell, hidden, growing) =
            (new UiRect("a").Sized(10, 20), new UiRect("b").Sized(99, 99), new UiRect("c").Growing());
        var row = new UiRect("row").With(new StackLayout { Axis = Axis.Horizontal, Spacing = 4 })
            .With(fixedCell, hidden.Hidden(), growing);
        // Room for the first three words and one unit more, so that "butterfly" goes to a second
        // line. The column adds 10 for its padding of 5 on either side.
        var width = font.Measure("float like a") + 1;
        var column = new UiRect("column").Sized(width + 10).At(Anchors.TopLeft).With(text, row)
            .With(new StackLayout { Axis = Axis.Vertical, Padding = new(5), Across = Align.Stretch });
        using var game = Driver.Showing(Canvas.Create("ui", 0, column));

        // Two lines of text, the row's 20 and the padding's 10.
        Assert.Equal(2 * font.LineHeight + 20 + 10, column.Size.Y);
        // The fixed cell takes 10 and one gap takes 4. The hidden cell takes neither its 99 nor a
        // gap of its own.
        Assert.Equal(width - 14, growing.Size.X);
        // Screen coordinates rise from the bottom, so the row's lower edge lies 5 above the lower
        // edge of the column.
        Assert.Equal(new Vector2(5, Screen.Height - column.Size.Y + 5), fixedCell.ScreenBounds.Min);
    }

    [Fact]
    public void A_path_too_long_for_its_line_breaks_after_a_separator_and_a_word_without_one_where_it_must()
    {
        const string Word = "Pneumonoultramicroscopicsilicovolcanoconiosis";
        var font = Assets.Font("body");
        // Fits the path as far as "share/" but not the part that follows it.
        var width = font.Measure("/home/ann/.local/share/") + 1;
        var broken = new TextLines()
            .Break($"Cannot write /home/ann/.local/share/xq-boxing/Storage/Data.tmp: {Word}", font, width, wraps: true);
        var lines = Enumerable.Range(0, broken.Count).Select(line => broken[line]).ToList();

        Assert.Equal(["Cannot write", "/home/ann/.local/share/", "xq-boxing/Storage/", "Data.tmp:"], lines[..4]);
        // The long word is wider than a line. Where it is cut is left open, but the pieces have to
        // join up without loss.
        Assert.Equal(Word, string.Concat(lines[4..]));
    }

    [Fact]
    public void A_mask_cuts_the_picture_with_the_quad_instead_of_squeezing_it()
    {
        var sprite = new Sprite("", "", Texture.White, new(new(100, 200), new(40, 40)), default);
        // The picture takes the sprite's size of 40 by 40. It starts 10 to the left of a mask of
        // 20 by 20, so only its columns 10 to 30 and its top 20 rows show.
        var picture = new UiRect("picture").At(Anchors.TopLeft, x: -10).With(new Image { Sprite = sprite });
        using var game = Driver.Showing(Canvas.Create("ui", 0, new UiRect("mask") { Masks = true }.Sized(20, 20).With(picture)));

        var quad = Assert.Single(game.Loop.DrawList.Quads.ToArray());
        // The mask covers 310 to 330 by 170 to 190 on the screen. Texture rows run downwards from
        // 200, so the lower edge, 20 below the picture's top, reads row 220 and the upper edge
        // reads row 200.
        Assert.Equal(new Corner(new(310, 170), new(110, 220)), quad.A);
        Assert.Equal(new Corner(new(330, 190), new(130, 200)), quad.C);
    }

    [Fact]
    public void Sprites_are_drawn_by_order_and_then_by_age()
    {
        // The red channel carries each renderer's index, so that the quads can be told apart
        // afterwards.
        var renderers = new[] { 5, 0, 5, -1 }.Select((order, i) =>
            new SpriteRenderer { Sprite = Sprite.Solid, SortingOrder = order, Color = new(i, 0, 0) }).ToArray();
        using var game = Driver.Showing([new("camera") { new Camera() }, .. renderers.Select(r => new SceneObject("") { r })]);

        // Switching a renderer off and on must not make it younger: 0 still comes before 2, which
        // has the same order of 5.
        renderers[0].Enabled = false;
        renderers[0].Enabled = true;
        game.Step();

        Assert.Equal([3, 1, 0, 2], game.Loop.DrawList.Quads.ToArray().Select(quad => (int)quad.Brush.Tint.R));
    }

    /// <summary>
    /// Each case has one fault, and the message has to name the JSON path, the problem and the
    /// file. An enumeration given as a number fails, whether bare or in quotes.
    /// </summary>
    [Theory]
    [InlineData("""{ "icon": "ui/nothing", "tint": "#ffffff" }""", "$.icon", "no sprite \"nothing\"")]
    [InlineData("""{ "icon": "ui/coin", "tint": "red" }""", "$.tint", "not a colour")]
    [InlineData("""{ "icon": "ui/coin", "tint": "#ffffff", "tnit": 1 }""", "$.tnit", "could not be mapped")]
    [InlineData("""{ "icon": "ui/coin", "tint": "#ffffff", "look": "Shiny" }""", "$.look", "could not be converted")]
    [InlineData("""{ "icon": "ui/coin", "tint": "#ffffff", "look": 2 }""", "$.look", "could not be converted")]
    [InlineData("""{ "icon": "ui/coin", "tint": "#ffffff", "look": "2" }""", "$.look", "could not be converted")]
    public void Bad_content_is_reported_with_its_file_and_path(string json, string path, string problem)
    {
        var error = Assert.Throws<ContentException>(() => ReadWritten(WrittenRecords.Content.Badge, json));

        Assert.All([path, problem], part => Assert.Contains(part, error.Message));
        Assert.Contains("badge.json", error.Message);
    }

    [Fact]
    public void Enumerations_are_read_by_name_in_any_case_and_as_keys()
    {
        // The space before the name is there on purpose and has to be tolerated.
        var badge = ReadWritten(WrittenRecords.Content.Badge, """{ "icon": "ui/coin", "tint": "#ffffff", "look": " silhouette" }""");
        var keys = ReadWritten(WrittenRecords.Content.DictionaryShadingInt32, """{ "Grayscale": 1, "SILHOUETTE": 2 }""");

        Assert.Equal(Shading.Silhouette, badge.Look);
        // Sorted before comparing, so that the test does not lean on the order of the dictionary.
        Assert.Equal([(Shading.Grayscale, 1), (Shading.Silhouette, 2)], keys.Select(pair => (pair.Key, pair.Value)).Order());
    }

    /// <summary>A file given with its whole path is read from there, so the content folder stays as it was built.</summary>
    private static T ReadWritten<T>(JsonTypeInfo<T> record, string json)
    {
        var folder = Directory.CreateTempSubdirectory("xq-content-");
        try
        {
            var file = Path.Combine(folder.FullName, "badge.json");
            File.WriteAllText(file, json);
            return Assets.Read(file, record);
        }
        finally
        {
            // Runs when the reading throws as well, as it does in each case of the bad content
            // test.
            folder.Delete(recursive: true);
        }
    }

    private sealed record Badge(Sprite Icon, Color Tint, Shading Look = Shading.Normal);

    [JsonSerializable(typeof(Badge))]
    [JsonSerializable(typeof(Dictionary<Shading, int>))]
    private sealed partial class WrittenRecords : JsonSerializerContext
    {
        /// <summary>
        /// Built on ContentJson's options rather than the generated defaults, which would not apply
        /// the same converters and strictness.
        /// </summary>
        public static WrittenRecords Content { get; } = new(ContentJson.Options());
    }
}
