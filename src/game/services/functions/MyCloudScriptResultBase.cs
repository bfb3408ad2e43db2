using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using XQ.Protocol;

namespace XQ.Model;

/// <summary>Reads a cloud function's answer. Whatever the answer holds, a reader gives a value or its default.</summary>
public abstract class MyCloudScriptResultBase(CloudScriptReply reply)
{
    private readonly JsonObject? _cachedJSONObject = reply.FunctionResult as JsonObject;

    public bool Success => Get(FunctionResultFields.Success, false);

    public string Message => Get(FunctionResultFields.Message, "");

    protected bool HasResultObject => _cachedJSONObject is not null;

    /// <summary>
    /// The functions tell their outcome by a fixed sentence, in any letter case: the outcomes are to ignore case.
    /// </summary>
    protected T Outcome<T>(IReadOnlyDictionary<string, T> outcomes, T otherwise) =>
        outcomes.GetValueOrDefault(Message.ToLowerInvariant(), otherwise);

    public bool Get(string key, bool defaultValue) => _cachedJSONObject?[key]?.GetValueKind() switch
    {
        JsonValueKind.True => true,
        JsonValueKind.False => false,
        JsonValueKind.String => Get(key, 0L) == 1 || Get(key, "").Equals("true", StringComparison.OrdinalIgnoreCase),
        _ => defaultValue,
    };

    public string Get(string key, string defaultValue) => _cachedJSONObject?[key]?.ToString() ?? defaultValue;

    public long Get(string key, long defaultValue) => Parse(key, defaultValue);

    public ulong GetUlong(string key, ulong defaultValue) => Parse(key, defaultValue);

    private T Parse<T>(string key, T defaultValue) where T : IParsable<T> =>
        T.TryParse(Get(key, ""), CultureInfo.InvariantCulture, out var number) ? number : defaultValue;
}
