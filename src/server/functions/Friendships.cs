using System.Text.Json.Nodes;

namespace XQ.Server;

/// <summary>A friendship is two rows, one for each side, each tagged with how that side sees it.</summary>
internal sealed class Friendships(Database database, Accounts accounts, string tagNamespace)
{
    private const string Accepted = FriendshipTags.Accepted;
    private const string Outgoing = FriendshipTags.Outgoing;
    private const string Incoming = FriendshipTags.Incoming;
    private const int MaxPerPlayer = 200;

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

    public FunctionResult Request(string player, string target)
    {
        if (target.Length == 0)
            return new FunctionResult(false, FunctionOutcomes.NoFriendRequestTarget);
        if (target == player || !accounts.Exists(target))
            return new FunctionResult(false, FunctionOutcomes.InvalidFriendId);

        switch (TagOf(player, target))
        {
            case Accepted:
                return new FunctionResult(false, FunctionOutcomes.AlreadyFriends, target);
            case Outgoing:
                return new FunctionResult(false, FunctionOutcomes.FriendRequestPending, target);
            case Incoming:
                Link(player, Accepted, target, Accepted);
                return new FunctionResult(true, FunctionOutcomes.FriendRequestAccepted, target);
            case null when IsFull(player) || IsFull(target):
                return new FunctionResult(false, "Friend list is full.", target);
            default:
                Link(player, Outgoing, target, Incoming);
                return new FunctionResult(true, FunctionOutcomes.FriendRequestSent, target);
        }
    }

    public FunctionResult Remove(string player, string target)
    {
        if (target.Length == 0)
            return new FunctionResult(false, FunctionOutcomes.NoFriendTarget);
        if (TagOf(player, target) is not { } tag)
            return new FunctionResult(false, FunctionOutcomes.NoFriendData, target);

        database.Execute($"DELETE FROM friendships WHERE player = {player} AND friend = {target}");
        database.Execute($"DELETE FROM friendships WHERE player = {target} AND friend = {player}");
        var message = tag switch
        {
            Outgoing => FunctionOutcomes.FriendRequestCanceled,
            Incoming => FunctionOutcomes.FriendRequestDeclined,
            _ => FunctionOutcomes.FriendDeleted,
        };
        return new FunctionResult(true, message, target);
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

    private bool IsFull(string player) =>
        database.Scalar<long>($"SELECT count(*) FROM friendships WHERE player = {player}") >= MaxPerPlayer;

    private void Link(string player, string playerTag, string other, string otherTag) =>
        database.Execute(
            $"INSERT OR REPLACE INTO friendships VALUES ({player}, {other}, {playerTag}), ({other}, {player}, {otherTag})");
}
