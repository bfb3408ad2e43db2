using XQ.Platform;
using XQ.Properties;

namespace XQ.Model;

/// <summary>A product that the store offers, joined with what the catalogue says about it.</summary>
public sealed record MyStoreProduct(MyStoreProductMetaData MetaData, Product Data)
{
    public string FullIAPKey => Data.Id;

    public string LocalizedPrice => Data.Price;
}
