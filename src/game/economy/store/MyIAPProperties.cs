namespace XQ.Properties;

/// <summary>Everything that the store sells or once sold, so that a purchase from an older catalogue is still known.</summary>
public sealed class MyIAPProperties : MyPropertiesBase
{
    public required IReadOnlyList<MyPlatformIAPsProperties> AllIAPProperties { get; init; }
}
