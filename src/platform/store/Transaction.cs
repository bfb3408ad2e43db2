namespace XQ.Platform;

/// <summary>One payment for a product.</summary>
public sealed record Transaction(string Id, Product Product, string Receipt);
