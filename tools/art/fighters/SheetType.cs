namespace XQ.Art.Fighters;

/// <summary>Whether the game mirrors a fighter's frames, or is given frames for every facing.</summary>
public enum SheetType
{
    Symmetric,
    Asymmetric,
}
