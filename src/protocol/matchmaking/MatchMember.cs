/*
 * Joins a player to the addresses where an opponent can reach them.
 */
namespace XQ.Protocol;

public sealed record MatchMember(string PlayerId, ConnAttr Attributes);
