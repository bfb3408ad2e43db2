/*
 * Asks after a ticket by the id its creation returned.
 */
namespace XQ.Protocol;

public sealed record GetTicketRequest(string QueueName, string TicketId);
