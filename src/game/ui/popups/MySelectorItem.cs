using XQ.UserInterface;

namespace XQ.Popups;

/// <summary>A row that offers a choice by its picture.</summary>
public abstract class MySelectorItem : MyViewHolderBase
{
    public required Image SelectorImage { get; init; }
}
