/*
 * Looks up text styles by enum value; without a record, MyXQText stays unchanged.
 */
using XQ.Enums;
using XQ.Properties;

namespace XQ.AssetCollections;

public sealed class MyXQTextStyleAssetCollection
    : MyAssetDictionaryBase<MyXQTextStyleAssetCollection, EMyXQTextStyle, MyXQTextStyleProperties>;
