namespace XQ.Engine;

/// <summary>The way that a scroll bar's handle travels as its value grows.</summary>
public enum ScrollDirection
{
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,
}
