namespace XQ.Protocol;

/// <summary>The names of the profile tags, each of which the server writes as <c>namespace name:value</c>.</summary>
/// <seealso cref="Wire.TagNamespace"/>
public static class ProfileTagNames
{
    /// <summary>When the friend last synced, in seconds since 1970.</summary>
    public const string UserLastSeen = "UserLastSeen";

    public const string LeaderboardCharacterId = "LeaderboardCharacterID";
    public const string LeaderboardHatId = "LeaderboardHatID";
}
