namespace XQ.Engine;

public enum Key
{
    None,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Left, Right, Home, End, Backspace, Delete, Enter,

    /// <summary>Whichever combination pastes on this desktop.</summary>
    Paste,

    /// <summary>Whichever combination selects all on this desktop.</summary>
    SelectAll,
}
