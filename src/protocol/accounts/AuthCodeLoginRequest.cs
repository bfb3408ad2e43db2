/*
 * Carries the signed text that AuthCode.Sign makes from a challenge.
 */
namespace XQ.Protocol;

public sealed record AuthCodeLoginRequest(string TitleId, string ServerAuthCode, bool CreateAccount);
