namespace XQ.Protocol;

public enum OperationKind
{
    /// <summary>Needs no login.</summary>
    Anonymous,

    /// <summary>Needs a login and changes nothing.</summary>
    Read,

    /// <summary>Needs a login, and is refused when a later write of the same login has overtaken it.</summary>
    Write,

    /// <summary>Needs a login. Its order does not matter, so other calls never queue behind it.</summary>
    Background,
}
