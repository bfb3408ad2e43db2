/*
 * Looks up button styles by enum value; without a record, MyXQButton keeps its look.
 */
using XQ.Enums;
using XQ.UserInterface;

namespace XQ.AssetCollections;

public sealed class MyXQButtonStyleAssetCollection
    : MyAssetDictionaryBase<MyXQButtonStyleAssetCollection, EMyXQButtonStyle, MyXQButtonStyle>;
