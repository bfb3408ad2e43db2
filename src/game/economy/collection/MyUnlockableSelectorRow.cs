using XQ.UserInterface;

namespace XQ.Popups;

/// <summary>A row of the collection's grid. Its cells are tiles.</summary>
public sealed class MyUnlockableSelectorRow : MyGridViewHolderBase;
