namespace XQ.Popups;

/// <summary>A popup about one item. The locker of the item's tile opens before the popup does, and closes after it.</summary>
public abstract class MyTilePopupBase : MyPopupBase
{
    private MyUnlockableSelectorItem? Tile => GetRequest<MyTilePopupRequestBase>()?.SelectorItem;

    protected override IEnumerator<Wait> OpenTweener()
    {
        if (Tile is { } tile)
        {
            // The locker may still be closing behind the last popup.
            yield return Wait.Until(() => !tile.IsRunning || tile.LockerViewClosed);
            tile.OpenLocker();
            yield return Wait.Until(() => !tile.IsRunning || tile.LockerViewOpen);
        }

        yield return Wait.For(base.OpenTweener());
    }

    protected override void Closed()
    {
        Tile?.CloseLocker();
        base.Closed();
    }
}
