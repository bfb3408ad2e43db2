/*
 * Logs in by an identifier alone, with no challenge to sign.
 */
namespace XQ.Protocol;

public sealed record CustomIdLoginRequest(string TitleId, string CustomId, bool CreateAccount);
