/*
 * Looks up a match by the id from a matched ticket.
 */
namespace XQ.Protocol;

public sealed record GetMatchRequest(string QueueName, string MatchId);
