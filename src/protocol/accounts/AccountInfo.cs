/*
 * Answers both the reading of an account and its renaming.
 */
namespace XQ.Protocol;

public sealed record AccountInfo(string PlayerId, string DisplayName);
