/*
 * Serializes a value to a node tree, then lays the tree out as text. Format first tries a node on
 * one line through OneLine, and only when that is too long does it open the brackets and call
 * itself for the members, two spaces deeper. Members gives objects and arrays the same shape, so
 * both methods treat them alike.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace XQ.Art.Baking;

/// <summary>Writes JSON for people to read: whatever fits on a line stays on one. Null members are left out.</summary>
public static class CompactJson
{
    private const int LineLength = 130;

    /// <summary>
    /// The null rule covers properties only: a null in an array or a dictionary is still written as
    /// null. Dictionary keys also keep their spelling, as the naming policy does not apply to them.
    /// </summary>
    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new JsonStringEnumConverter() },
    };

    public static string Write(object value) => Format(JsonSerializer.SerializeToNode(value, Options), "", "") + "\n";

    private static string Format(JsonNode? node, string indent, string label)
    {
        var line = indent + label + OneLine(node);
        // Strictly less leaves room for the comma that may follow. A long plain value has no
        // members to break at, so it overruns.
        if (line.Length < LineLength || node is not (JsonObject or JsonArray)) return line;

        var members = string.Join(",\n", Members(node).Select(member => Format(member.Value, indent + "  ", member.Label)));
        var (open, close) = node is JsonObject ? ('{', '}') : ('[', ']');
        return $"{indent}{label}{open}\n{members}\n{indent}{close}";
    }

    private static string OneLine(JsonNode? node)
    {
        if (node is not (JsonObject or JsonArray)) return node?.ToJsonString(Options) ?? "null";

        var members = string.Join(", ", Members(node).Select(member => member.Label + OneLine(member.Value)));
        return node is JsonObject ? $"{{ {members} }}" : $"[{members}]";
    }

    private static IEnumerable<(string Label, JsonNode? Value)> Members(JsonNode node) => node is JsonObject members
        ? members.Select(member => (JsonSerializer.Serialize(member.Key, Options) + ": ", member.Value))
        : node.AsArray().Select(item => ("", item));
}
