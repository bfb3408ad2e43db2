using XQ.Enums;
using XQ.UserInterface;

namespace XQ.AssetCollections;

public sealed class MyXQButtonStyleAssetCollection
    : MyAssetCollectionBase<MyXQButtonStyleAssetCollection, EMyXQButtonStyle, MyXQButtonStyle>;
