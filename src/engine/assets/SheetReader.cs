/*
 * Turns a JSON sheet and the picture beside it into an atlas's sprites or a font. ReadAtlas and
 * ReadFont each hand Read a lambda; Read parses the file, wraps the picture in a Texture and calls
 * the lambda, which builds its result through the small helpers below. The parsed document is
 * disposed when Read returns, so a result may hold plain values but no JsonElement.
 */
using System.Text.Json;

namespace XQ.Engine;

/// <summary>Reads the JSON that says where things lie in the picture beside it.</summary>
internal static class SheetReader
{
    public static Dictionary<string, Sprite> ReadAtlas(string atlas, string path) => Read(path, (root, texture) =>
    {
        var sprites = new Dictionary<string, Sprite>();
        foreach (var entry in Member(root, "sprites").EnumerateObject())
        {
            // The border is optional and counts as zero on all sides, but one that is present must
            // have four numbers.
            var border = entry.Value.TryGetProperty("border", out _) ? Numbers(entry.Value, "border", 4) : [0, 0, 0, 0];
            sprites[entry.Name] = new(atlas, entry.Name, texture, Region(entry.Value), Point(entry.Value, "pivot"))
            {
                Border = new(border[0], border[1], border[2], border[3]),
            };
        }

        return sprites;
    });

    public static Font ReadFont(string path) => Read(path, (root, texture) =>
    {
        var glyphs = new Dictionary<char, Glyph>();
        // The first char of the name is the key, and a later entry with the same key replaces the
        // earlier.
        foreach (var entry in Member(root, "glyphs").EnumerateObject())
            glyphs[entry.Name[0]] = Glyph(entry.Value);

        return new Font(texture, glyphs, Glyph(Member(root, "missing")))
        {
            LineHeight = Member(root, "lineHeight").GetInt32(),
            CapTop = Member(root, "capTop").GetInt32(),
            Baseline = Member(root, "baseline").GetInt32(),
        };
    });

    private static T Read<T>(string path, Func<JsonElement, Texture, T> read)
    {
        // For "ui/main.json" this is "ui/main.png".
        var picture = Path.ChangeExtension(path, ".png");
        using var document = JsonDocument.Parse(File.ReadAllBytes(path));
        if (!File.Exists(picture))
            throw new InvalidDataException($"{Path.GetFileName(picture)} is missing");

        // JsonElement throws these two for a value of the wrong kind or a number that doesn't fit;
        // callers get InvalidDataException instead, as for a missing member.
        try
        {
            return read(document.RootElement, new Texture(picture));
        }
        catch (Exception exception) when (exception is InvalidOperationException or FormatException)
        {
            throw new InvalidDataException(exception.Message, exception);
        }
    }

    private static Glyph Glyph(JsonElement json) => new(Region(json), Point(json, "offset"), Member(json, "advance").GetInt32());

    private static Region Region(JsonElement json)
    {
        // [8, 16, 32, 24] is 32 by 24 pixels, with its upper left at (8, 16).
        var rect = Numbers(json, "rect", 4);
        return new(new(rect[0], rect[1]), new(rect[2], rect[3]));
    }

    private static Vector2 Point(JsonElement json, string name) => new(Numbers(json, name, 2));

    private static float[] Numbers(JsonElement json, string name, int count)
    {
        var array = Member(json, name);
        // The count must match exactly, so callers can index the result without a check.
        if (array.GetArrayLength() != count)
            throw new InvalidDataException($"\"{name}\" needs {count} numbers in {json}");

        var numbers = new float[count];
        for (var i = 0; i < count; i++)
            numbers[i] = array[i].GetSingle();
        return numbers;
    }

    private static JsonElement Member(JsonElement json, string name) =>
        json.TryGetProperty(name, out var member) ? member : throw new InvalidDataException($"\"{name}\" is missing");
}
