namespace XQ.Protocol;

/// <summary>The members of a function's arguments.</summary>
public static class FunctionArguments
{
    /// <summary>The other player, in every function but the sync and the leaderboard's.</summary>
    public const string TargetPlayFabId = "targetPlayFabId";

    /// <summary>The challenger's version, which the friend's must share its major and minor numbers with.</summary>
    public const string OurGameVersion = "ourGameVersion";

    public const string TotalWins = "totalWins";
    public const string TotalLosses = "totalLosses";
    public const string CharacterIdentifier = "characterIdentifier";
    public const string HatIdentifier = "hatIdentifier";
}
