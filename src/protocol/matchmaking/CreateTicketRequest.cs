/*
 * Enters the caller into a queue with the attributes that pairing compares.
 */
namespace XQ.Protocol;

public sealed record CreateTicketRequest(string QueueName, ConnAttr Attributes, int GiveUpAfterSeconds);
