namespace XQ.Platform;

/// <summary>Something for sale, with its title and price as the player reads them.</summary>
public sealed record Product(string Id, ProductType Type, string Title, string Price);
