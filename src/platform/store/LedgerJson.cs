using System.Text.Json;
using System.Text.Json.Serialization;

namespace XQ.Platform;

/// <summary>The ledger as it has always been written, generated so that the store needs no reflection.</summary>
[JsonSourceGenerationOptions(
    JsonSerializerDefaults.Web,
    WriteIndented = true,
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true)]
[JsonSerializable(typeof(Ledger.Entry[]))]
internal sealed partial class LedgerJson : JsonSerializerContext;
