namespace XQ.Engine;

/// <summary>Start is the left, or the top.</summary>
public enum Align
{
    Start,
    Centre,
    End,

    /// <summary>Across a stack: as wide or tall as the stack, unless the child has a size of its own.</summary>
    Stretch,
}
