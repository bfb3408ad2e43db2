namespace XQ.Popups;

/// <summary>A popup with a list to choose from.</summary>
public abstract class MySelectorPopupBase : MyPopupBase
{
    public required Template<MySelectorItem> ItemTemplate { get; init; }
}
