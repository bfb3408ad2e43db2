/*
 * Wraps whatever JSON a function returned, or null when there is none.
 */
using System.Text.Json.Nodes;

namespace XQ.Protocol;

public sealed record CloudScriptReply(JsonNode? FunctionResult = null);
