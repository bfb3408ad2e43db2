namespace XQ.Protocol;

/// <summary>The keys of player data that the server reads itself.</summary>
public static class UserDataKeys
{
    /// <summary>Public. A challenge reaches only a friend whose last version plays with the challenger's.</summary>
    public const string LastGameVersion = "LastGameVersion";
}
