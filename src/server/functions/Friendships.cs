using System.Net;
using System.Text.Json.Nodes;

namespace XQ.Server;

/// <summary>
/// A friendship is two rows, one for each side, each tagged with how that side sees it. Requests that wait for a
/// player's answer are held apart from the places of that player's friends, so that strangers cannot take those places.
/// </summary>
internal sealed class Friendships(Database database, Accounts accounts, string tagNamespace, TimeProvider time)
{
    private const string Accepted = FriendshipTags.Accepted;
    private const string Outgoing = FriendshipTags.Outgoing;
    private const string Incoming = FriendshipTags.Incoming;

    /// <summary>Friends, and the requests that a player sent.</summary>
    private const int MaxPerPlayer = 200;

    /// <summary>
    /// Requests that wait for a player's answer. When they are all taken the oldest gives way, so a friend's request, sent
    /// while the two talk, outlasts all but this many strangers' that come after it.
    /// </summary>
    private const int MaxWaiting = 100;

    // People send a few requests in an evening, a household of four perhaps a dozen. Twenty in a row and twenty an hour after is
    // far above it, while a flood that would push a friend's request out of the hundred places needs five addresses at once.
    private readonly RateLimit<IPAddress> _requestsFromAddress = new(time, burst: 20, TimeSpan.FromMinutes(3));

    public bool AreFriends(string player, string other) => TagOf(player, other) == Accepted;

    /// <summary>Games sync every few minutes while they run, which is what shows a player as online.</summary>
    public FunctionResult Sync(string player)
    {
        accounts.StampLastSeen(player);
        var friends = database.Query(
            $"SELECT id, tag, display_name, last_seen FROM friendships JOIN players ON id = friend WHERE player = {player}",
            row => Describe(row.GetString(0), row.GetString(1), row.GetString(2), row.GetInt64(3)));
        return new FunctionResult(true, new JsonArray([.. friends]).ToJsonString());
    }

    public FunctionResult Request(string player, IPAddress from, string target)
    {
        if (target.Length == 0)
            return FunctionResult.Outcome(false, FunctionOutcomes.NoFriendRequestTarget);
        if (target == player || !accounts.Exists(target))
            return FunctionResult.Outcome(false, FunctionOutcomes.InvalidFriendId);

        switch (TagOf(player, target))
        {
            case Accepted:
                return FunctionResult.Outcome(false, FunctionOutcomes.AlreadyFriends, target);
            case Outgoing:
                return FunctionResult.Outcome(false, FunctionOutcomes.FriendRequestPending, target);
            case Incoming when IsFull(player):
                return FunctionResult.Outcome(false, FunctionOutcomes.FriendListFull, target);
            case Incoming:
                Link(player, Accepted, target, Accepted);
                database.Execute($"DELETE FROM friend_requests WHERE player = {player} AND sender = {target}");
                return FunctionResult.Outcome(true, FunctionOutcomes.FriendRequestAccepted, target);
            case null when IsFull(player) || IsFull(target):
                return FunctionResult.Outcome(false, FunctionOutcomes.FriendListFull, target);
            case null when !_requestsFromAddress.TryTake(from):
                return FunctionResult.Outcome(false, FunctionOutcomes.TooManyFriendRequestsFromAddress, target);
            default:
                MakeRoomForRequest(target);
                Link(player, Outgoing, target, Incoming);
                var now = time.GetUtcNow().ToUnixTimeSeconds();
                database.Execute($"INSERT OR REPLACE INTO friend_requests VALUES ({target}, {player}, {now})");
                return FunctionResult.Outcome(true, FunctionOutcomes.FriendRequestSent, target);
        }
    }

    public FunctionResult Remove(string player, string target)
    {
        if (target.Length == 0)
            return FunctionResult.Outcome(false, FunctionOutcomes.NoFriendTarget);
        if (TagOf(player, target) is not { } tag)
            return FunctionResult.Outcome(false, FunctionOutcomes.NoFriendData, target);

        Unlink(player, target);
        var message = tag switch
        {
            Outgoing => FunctionOutcomes.FriendRequestCanceled,
            Incoming => FunctionOutcomes.FriendRequestDeclined,
            _ => FunctionOutcomes.FriendDeleted,
        };
        return FunctionResult.Outcome(true, message, target);
    }

    private JsonObject Describe(string friend, string tag, string displayName, long lastSeen) => new()
    {
        [FriendFields.PlayFabId] = friend,
        [FriendFields.FriendshipTags] = new JsonArray(tag),
        [FriendFields.DisplayName] = displayName,
        [FriendFields.ProfileTags] = new JsonArray($"{tagNamespace}{ProfileTagNames.UserLastSeen}:{lastSeen}"),
    };

    private string? TagOf(string player, string other) =>
        database.Scalar<string>($"SELECT tag FROM friendships WHERE player = {player} AND friend = {other}");

    private bool IsFull(string player) => database.Scalar<long>(
        $"SELECT count(*) FROM friendships WHERE player = {player} AND tag <> {Incoming}") >= MaxPerPlayer;

    /// <summary>Requests older than the waiting ones are met first; so are those that came before the times were kept.</summary>
    private void MakeRoomForRequest(string player)
    {
        var waiting = database.Query(
            $"""
            SELECT friend FROM friendships LEFT JOIN friend_requests ON friend_requests.player = friendships.player AND sender = friend
            WHERE friendships.player = {player} AND tag = {Incoming} ORDER BY coalesce(sent, 0), friend
            """,
            row => row.GetString(0));
        foreach (var sender in waiting.Take(waiting.Count - MaxWaiting + 1))
            Unlink(player, sender);
    }

    private void Unlink(string player, string other)
    {
        database.Execute($"""
            DELETE FROM friendships WHERE (player = {player} AND friend = {other}) OR (player = {other} AND friend = {player})
            """);
        database.Execute($"""
            DELETE FROM friend_requests WHERE (player = {player} AND sender = {other}) OR (player = {other} AND sender = {player})
            """);
    }

    private void Link(string player, string playerTag, string other, string otherTag) =>
        database.Execute(
            $"INSERT OR REPLACE INTO friendships VALUES ({player}, {other}, {playerTag}), ({other}, {player}, {otherTag})");
}
