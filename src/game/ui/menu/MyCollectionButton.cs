using XQ.UserInterface;

namespace XQ.View;

/// <summary>A tile of the main menu. It stays lit while the part of the collection that it opened is showing.</summary>
public sealed record MyCollectionButton(Button Button, MyStateDrivenImage Image);
