namespace XQ.UserInterface;

public enum ViewHolderStatus
{
    /// <summary>On display.</summary>
    Scrap = 0,

    /// <summary>Out of range, but still in place and showing its item.</summary>
    Cache = 1,

    /// <summary>Hidden, until it is bound to another item.</summary>
    Recycled = 2,
}
