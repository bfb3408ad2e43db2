/*
 * Sessions.Find builds it from a stored row; Sessions.Advance needs its Id.
 */
namespace XQ.Server;

internal sealed record Session(long Id, string PlayerId);
