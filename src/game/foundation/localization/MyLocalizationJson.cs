using System.Text.Json.Serialization;

namespace XQ.Localization;

/// <summary>The record of the countries' file, read as all content is.</summary>
[JsonSourceGenerationOptions(GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(OrderedDictionary<string, string>))]
public sealed partial class MyLocalizationJson : JsonSerializerContext
{
    public static MyLocalizationJson Content { get; } = new(ContentJson.Options());
}
