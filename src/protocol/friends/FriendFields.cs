namespace XQ.Protocol;

/// <summary>The members of each friend in the list that a sync answers with.</summary>
public static class FriendFields
{
    public const string PlayFabId = "_playFabId";

    /// <summary>Holds one of the <see cref="FriendshipTags"/>: how the player sees the friendship.</summary>
    public const string FriendshipTags = "_friendshipTags";

    public const string DisplayName = "_displayName";

    /// <summary>Holds the <see cref="ProfileTagNames.UserLastSeen"/> tag.</summary>
    public const string ProfileTags = "_profileTags";
}
