namespace XQ.Server;

/// <summary>Tickets can be paired only with others of the same pool.</summary>
internal readonly record struct TicketPool(string Queue, string GameMatchVersionCode, string BuildType, string? MatchToken);
