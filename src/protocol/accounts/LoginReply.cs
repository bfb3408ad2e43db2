namespace XQ.Protocol;

/// <param name="SessionToken">Sent as the bearer token of every later call.</param>
public sealed record LoginReply(string PlayerId, string SessionToken);
