using System.Text.Json.Nodes;

namespace XQ.Server;

/// <summary>A friendship is two rows, one for each side, each tagged with how that side sees it.</summary>
internal sealed class Friendships(Database database, Accounts accounts, string tagNamespace)
{
    private const string Accepted = "accepted";
    private const string Outgoing = "outgoing";
    private const string Incoming = "incoming";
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
            return new FunctionResult(false, "No friend request target given.");
        if (target == player || !accounts.Exists(target))
            return new FunctionResult(false, "Invalid friend id.");

        switch (TagOf(player, target))
        {
            case Accepted:
                return new FunctionResult(false, "Already friends.", target);
            case Outgoing:
                return new FunctionResult(false, "Friend request pending.", target);
            case Incoming:
                Link(player, Accepted, target, Accepted);
                return new FunctionResult(true, "Friend request accepted.", target);
            case null when IsFull(player) || IsFull(target):
                return new FunctionResult(false, "Friend list is full.", target);
            default:
                Link(player, Outgoing, target, Incoming);
                return new FunctionResult(true, "Friend request sent.", target);
        }
    }

    public FunctionResult Remove(string player, string target)
    {
        if (target.Length == 0)
            return new FunctionResult(false, "No friend target given.");
        if (TagOf(player, target) is not { } tag)
            return new FunctionResult(false, "No friend data.", target);

        database.Execute($"DELETE FROM friendships WHERE player = {player} AND friend = {target}");
        database.Execute($"DELETE FROM friendships WHERE player = {target} AND friend = {player}");
        var message = tag switch
        {
            Outgoing => "Friend request canceled.",
            Incoming => "Friend request declined.",
            _ => "Friend deleted.",
        };
        return new FunctionResult(true, message, target);
    }

    private JsonObject Describe(string friend, string tag, string displayName, long lastSeen) => new()
    {
        ["_playFabId"] = friend,
        ["_friendshipTags"] = new JsonArray(tag),
        ["_displayName"] = displayName,
        ["_profileTags"] = new JsonArray($"{tagNamespace}UserLastSeen:{lastSeen}"),
    };

    private string? TagOf(string player, string other) =>
        database.Scalar<string>($"SELECT tag FROM friendships WHERE player = {player} AND friend = {other}");

    private bool IsFull(string player) =>
        database.Scalar<long>($"SELECT count(*) FROM friendships WHERE player = {player}") >= MaxPerPlayer;

    private void Link(string player, string playerTag, string other, string otherTag) =>
        database.Execute(
            $"INSERT OR REPLACE INTO friendships VALUES ({player}, {other}, {playerTag}), ({other}, {player}, {otherTag})");
}
