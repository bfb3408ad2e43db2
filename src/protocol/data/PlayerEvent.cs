/*
 * Carries a named event whose body may be empty, never null.
 */
using System.Text.Json.Nodes;

namespace XQ.Protocol;

public sealed record PlayerEvent(string EventName, JsonObject Body);
