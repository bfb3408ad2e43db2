using System.Text.Json.Nodes;

namespace XQ.Protocol;

/// <summary>Runs one of the server's named functions.</summary>
/// <param name="GeneratePlayStreamEvent">Also records the call among the player's events.</param>
public record CloudScriptRequest(string FunctionName, JsonObject? Arguments = null, bool GeneratePlayStreamEvent = false);
