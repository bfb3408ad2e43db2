/*
 * Cancels by queue, so the caller needs no ticket id.
 */
namespace XQ.Protocol;

public sealed record CancelTicketsRequest(string QueueName);
