using System.Text.Json.Serialization;

namespace XQ.Model;

[JsonSourceGenerationOptions(PropertyNameCaseInsensitive = true)]
[JsonSerializable(typeof(MyFriend[]))]
internal sealed partial class MyServicesJson : JsonSerializerContext;
