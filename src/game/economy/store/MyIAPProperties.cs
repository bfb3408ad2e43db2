namespace XQ.Properties;

/// <summary>Everything that the store sells or once sold, so that a purchase from an older catalogue is still known.</summary>
public sealed record MyIAPProperties(IReadOnlyList<MyPlatformIAPsProperties> AllIAPProperties);
