using System.Text.Json.Serialization;

namespace XQ.Platform;

[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    RespectNullableAnnotations = true,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow)]
[JsonSerializable(typeof(DeploymentSettings))]
internal sealed partial class SettingsJson : JsonSerializerContext;
