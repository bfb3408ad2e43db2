/*
 * Carries the new name alone; the login tells whose it is.
 */
namespace XQ.Protocol;

public sealed record DisplayNameRequest(string DisplayName);
