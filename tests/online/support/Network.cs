namespace XQ.Online.Tests;

internal enum Network
{
    Loopback,

    /// <summary>150 ms of delay each way, and nothing else goes wrong.</summary>
    Slow,

    /// <summary>A fifth of the datagrams lost, as many doubled and reordered, and 150 ms of delay each way.</summary>
    Bad,

    /// <summary>The two homes that tests/nat/punch.sh builds.</summary>
    BehindRouters,
}
