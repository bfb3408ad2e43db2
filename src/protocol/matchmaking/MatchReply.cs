namespace XQ.Protocol;

/// <summary>Both members read the same list, in the same order.</summary>
public sealed record MatchReply(string MatchId, IReadOnlyList<MatchMember> Members);
