namespace XQ.Properties;

/// <summary>An offer of coins for gloves.</summary>
public sealed record MyGloveStorePurchaseProperties(double GlovesCost, double CoinsGain, Sprite StoreImage);
