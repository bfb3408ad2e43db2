/*
 * Holds one friend as the backend describes it: an id, a name, friendship tags and profile tags.
 * The friendship status and the last seen time are worked out from the tags at each reading, so a
 * change of tags shows at once. OverrideFriendState rewrites the friendship tags locally, and
 * CreateTemp uses it to give a placeholder its status. AddTo registers how a friend is saved and
 * read back.
 */
using System.Globalization;
using System.Text.Json.Serialization;
using XQ.Codec;
using XQ.Protocol;

namespace XQ.Model;

/// <summary>A friend, or a request either way, as the backend describes it. Any member of its answer may be missing.</summary>
public sealed class MyFriend(string? playFabID, string[]? friendshipTags, string? backendName, string[]? profileTags)
{
    private const string AcceptedTag = Protocol.FriendshipTags.Accepted;
    private const string OutgoingTag = Protocol.FriendshipTags.Outgoing;
    private const string IncomingTag = Protocol.FriendshipTags.Incoming;
    private const string LastSeenTagPrefix = ProfileTagNames.UserLastSeen;

    public enum Friendship
    {
        None,
        Incoming,
        Outgoing,
        Confirmed,
    }

    [JsonPropertyName(FriendFields.PlayFabId)]
    public string PlayFabID { get; } = playFabID ?? "";

    [JsonPropertyName(FriendFields.FriendshipTags)]
    public string[] FriendshipTags { get; private set; } = friendshipTags ?? [];

    [JsonPropertyName(FriendFields.DisplayName)]
    public string? BackendName { get; } = backendName;

    [JsonPropertyName(FriendFields.ProfileTags)]
    public string[] ProfileTags { get; } = profileTags ?? [];

    /// <summary>
    /// The constructor turns a missing id into an empty string, which counts as invalid here.
    /// </summary>
    public bool IsValid => !string.IsNullOrWhiteSpace(PlayFabID);

    public string DisplayName => string.IsNullOrWhiteSpace(BackendName) ? PlayFabID : BackendName;

    public Friendship FriendshipStatus => ResolveFriendship();

    /// <summary>The minimum date when it is not known.</summary>
    public DateTimeOffset LastSeenUTC => ResolveLastSeen();

    /// <summary>Stands in for a player until the next sync brings their name.</summary>
    public static MyFriend CreateTemp(string playFabId, Friendship state)
    {
        // The id doubles as the name, so a row has something to show.
        var friend = new MyFriend(playFabId, [], playFabId, []);
        friend.OverrideFriendState(state);
        return friend;
    }

    /// <summary>An incoming tag stays, since both of the others outrank it.</summary>
    public void OverrideFriendState(Friendship state)
    {
        // None and Incoming add no tag, so the result then depends on what is left: Incoming if
        // that tag is present, otherwise None. With only the incoming tag, Confirmed gives
        // incoming plus accepted, which reads as Confirmed.
        List<string> tags = [.. FriendshipTags];
        tags.Remove(OutgoingTag);
        tags.Remove(AcceptedTag);
        if (state is Friendship.Outgoing or Friendship.Confirmed)
            tags.Add(state == Friendship.Outgoing ? OutgoingTag : AcceptedTag);
        FriendshipTags = [.. tags];
    }

    /// <summary>
    /// A name must be the same in Member and in Read for its value to come back. Reading goes
    /// through the constructor, so arrays saved as null become empty.
    /// </summary>
    internal static void AddTo(RecordTable table) => table.Class<MyFriend>("XQ.Model.MyFriend")
        .Member("_playFabId", friend => friend.PlayFabID)
        .Member("_friendshipTags", friend => friend.FriendshipTags)
        .Member("_displayName", friend => friend.BackendName)
        .Member("_profileTags", friend => friend.ProfileTags)
        .Read(saved => new MyFriend(
            saved.Get<string?>("_playFabId"),
            saved.Get<string[]?>("_friendshipTags"),
            saved.Get<string?>("_displayName"),
            saved.Get<string[]?>("_profileTags")));

    /// <summary>
    /// The order is the ranking, and OverrideFriendState relies on it when it leaves an incoming
    /// tag beside a new one.
    /// </summary>
    private Friendship ResolveFriendship() =>
        FriendshipTags.Contains(AcceptedTag) ? Friendship.Confirmed
        : FriendshipTags.Contains(OutgoingTag) ? Friendship.Outgoing
        : FriendshipTags.Contains(IncomingTag) ? Friendship.Incoming
        : Friendship.None;

    private DateTimeOffset ResolveLastSeen()
    {
        try
        {
            // The first value that parses decides, and text that is no number is passed over. For
            // example, "abc" followed by "3600" gives one hour after the Unix epoch.
            foreach (var value in MyProfileTags.ValuesOf(ProfileTags, LastSeenTagPrefix))
            {
                if (long.TryParse(value, CultureInfo.InvariantCulture, out var seconds))
                    return DateTimeOffset.FromUnixTimeSeconds(seconds);
            }
        }
        catch (ArgumentOutOfRangeException error)
        {
            // A number too large or too small for a date ends the search, and the minimum date is
            // returned.
            Log.Error($"[{nameof(MyFriend)}]: Exception while resolving lastseen for friend.\n{error.Message}");
        }

        return DateTimeOffset.MinValue;
    }
}
