using XQ.Enums;

namespace XQ.Properties;

/// <summary>One version of a store's catalogue.</summary>
public sealed record MyPlatformIAPsProperties(
    int PropertiesVersion, IReadOnlyList<MyStoreProductMetaData> AllStoreProductMetaData, EMyIAPStore Platform = default);
