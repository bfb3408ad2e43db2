using System.Text.Json.Serialization;

namespace XQ.Model;

[JsonSourceGenerationOptions(PropertyNameCaseInsensitive = true)]
[JsonSerializable(typeof(MyFriend[]))]
[JsonSerializable(typeof(MyExceptionReporter.CrashlyticsResponse))]
internal sealed partial class MyServicesJson : JsonSerializerContext;
