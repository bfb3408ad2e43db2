namespace XQ.Popups;

public abstract class MyTilePopupRequestBase(Type popupType, MyUnlockableSelectorItem? selectorItem)
    : MyPopupRequestBase(popupType)
{
    /// <summary>The tile that was clicked, if the item has one.</summary>
    public MyUnlockableSelectorItem? SelectorItem { get; } = selectorItem;
}
