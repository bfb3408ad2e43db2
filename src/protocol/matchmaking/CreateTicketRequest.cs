namespace XQ.Protocol;

public sealed record CreateTicketRequest(string QueueName, TicketAttributes Attributes, int GiveUpAfterSeconds);
