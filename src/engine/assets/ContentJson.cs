using System.Text.Json;
using System.Text.Json.Serialization;

namespace XQ.Engine;

/// <summary>
/// How authored records are spelt. Their readers are generated, so that the published game has them precompiled: a project
/// that reads content has a <see cref="JsonSerializerContext"/> made with these options that lists its files' records.
/// A member that a file may leave out has <c>set</c>, not <c>init</c>: a generated reader gives init-only members to the
/// record's initializer, and so would set one that the file leaves out to nothing, over the record's own default.
/// </summary>
public static class ContentJson
{
    private delegate T Reader<T>(ref Utf8JsonReader json);

    /// <summary>New options for each context, since a context takes its options for good.</summary>
    public static JsonSerializerOptions Options() => new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        ReadCommentHandling = JsonCommentHandling.Skip,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        AllowDuplicateProperties = false,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        AllowOutOfOrderMetadataProperties = true,
        Converters =
        {
            new JsonStringEnumConverter(allowIntegerValues: false),
            new Converter<Vector2>(ReadVector),
            new Converter<Curve>(ReadCurve),
            FromText(Color.Parse),
            FromText(Assets.Sprite),
            FromText(Assets.Font),
            FromText(Assets.Clip),
            new Converter<Sprite[]>(ReadSprites),
        },
    };

    private static Converter<T> FromText<T>(Func<string, T> parse) => new((ref json) => parse(json.GetString() ?? ""));

    private static Vector2 ReadVector(ref Utf8JsonReader json) =>
        ReadList(ref json, static (ref json) => json.GetSingle()) is [var x, var y]
            ? new(x, y)
            : throw new JsonException("A vector is written [x, y].");

    private static Curve ReadCurve(ref Utf8JsonReader json) =>
        ReadList(ref json, ReadVector) is [_, ..] keys ? new([.. keys]) : throw new JsonException("A curve needs a key.");

    /// <summary>A list of ids, or the one id of an animation whose frames are numbered.</summary>
    private static Sprite[] ReadSprites(ref Utf8JsonReader json) => json.TokenType == JsonTokenType.String
        ? Assets.Frames(json.GetString()!)
        : [.. ReadList(ref json, static (ref json) => Assets.Sprite(json.GetString() ?? ""))];

    private static List<T> ReadList<T>(ref Utf8JsonReader json, Reader<T> readItem)
    {
        if (json.TokenType != JsonTokenType.StartArray)
            throw new JsonException("Expected a list.");

        List<T> items = [];
        while (json.Read() && json.TokenType != JsonTokenType.EndArray)
            items.Add(readItem(ref json));
        return items;
    }

    private sealed class Converter<T>(Reader<T> read) : JsonConverter<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            try
            {
                return read(ref reader);
            }
            catch (Exception exception) when (exception is ContentException or FormatException)
            {
                // The serializer adds the path only to exceptions of its own kind.
                throw new JsonException(exception.Message, exception);
            }
        }

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            throw new NotSupportedException("Content is only read.");
    }
}
