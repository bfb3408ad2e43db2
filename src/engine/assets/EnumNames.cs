using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace XQ.Engine;

/// <summary>
/// Reads an enumeration by the names of its members, and refuses numbers. The library's own converter builds a family
/// of classes and tables typed by each enumeration, all compiled at start-up, so it is left only what is not one exact
/// name: other cases, padding, lists of flags and mistakes. It then reads, and reports, as it always did.
/// </summary>
internal sealed class EnumNames : JsonConverterFactory
{
    private static readonly JsonStringEnumConverter Library = new(allowIntegerValues: false);

    public override bool CanConvert(Type typeToConvert) => typeToConvert.IsEnum;

    [UnconditionalSuppressMessage("Trimming", "IL2071", Justification = "An enumeration has no constructor to keep.")]
    public override JsonConverter CreateConverter(Type typeToConvert, JsonSerializerOptions options)
    {
        // Boxed, because a table of the enumeration itself would be one more kind of table for every enumeration.
        var values = Enum.GetNames(typeToConvert).ToDictionary(name => name, name => Enum.Parse(typeToConvert, name));
        return (JsonConverter)Activator.CreateInstance(typeof(Names<>).MakeGenericType(typeToConvert), values)!;
    }

    private sealed class Names<T>(Dictionary<string, object> values) : JsonConverter<T>
        where T : struct, Enum
    {
        private JsonConverter<T>? _library;

        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.TokenType == JsonTokenType.String && values.TryGetValue(reader.GetString()!, out var value)
                ? (T)value
                : LibraryConverter(options).Read(ref reader, typeToConvert, options);

        public override T ReadAsPropertyName(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            values.TryGetValue(reader.GetString()!, out var value)
                ? (T)value
                : LibraryConverter(options).ReadAsPropertyName(ref reader, typeToConvert, options);

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            throw new NotSupportedException("Content is only read.");

        private JsonConverter<T> LibraryConverter(JsonSerializerOptions options) =>
            _library ??= (JsonConverter<T>)Library.CreateConverter(typeof(T), options);
    }
}
