namespace XQ.Protocol;

/// <summary>A text to sign. Only the server that issued it accepts it, once, and for a short time.</summary>
public sealed record LoginChallenge(string Challenge);
