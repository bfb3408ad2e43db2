using System.Text.Json.Nodes;

namespace XQ.Server;

/// <summary>Reads the arguments of the five named functions, and runs them.</summary>
internal sealed class CloudFunctions(Friendships friends, Invitations invitations, Leaderboard leaderboard, PlayerEvents events)
{
    private const int MaxArgumentLength = 256;

    public CloudScriptReply Execute(string player, CloudScriptRequest request)
    {
        var arguments = request.Arguments ?? [];
        var result = request.FunctionName switch
        {
            "syncFriends" => friends.Sync(player),
            "sendFriendRequest" => friends.Request(player, Target(arguments)),
            "removeFriend" => friends.Remove(player, Target(arguments)),
            "inviteToMatch" => invitations.Send(player, Target(arguments), Text(arguments, "ourGameVersion")),
            "pushLeaderboardData" => leaderboard.Set(
                new Standing(player, Count(arguments, "totalWins")),
                Count(arguments, "totalLosses"),
                Text(arguments, "characterIdentifier"),
                Text(arguments, "hatIdentifier")),
            _ => throw new Refusal(ErrorCode.NotFound, "This server has no such function."),
        };

        if (request.GeneratePlayStreamEvent)
        {
            var body = new JsonObject { ["function"] = request.FunctionName, ["success"] = result.Success };
            events.Record(player, new PlayerEvent("executed_function", body));
        }

        return new CloudScriptReply(result.ToJson());
    }

    private static string Target(JsonObject arguments) => PlayerIds.Normalize(Text(arguments, "targetPlayFabId"));

    private static string Text(JsonObject arguments, string name)
    {
        string? text = "";
        Refusal.Unless(
            arguments[name] is null || (arguments[name] is JsonValue value && value.TryGetValue(out text)),
            $"{name} must be a text.");
        Refusal.UnlessLength(text, 0, MaxArgumentLength, name);
        return text;
    }

    private static int Count(JsonObject arguments, string name) =>
        arguments[name] is JsonValue value && value.TryGetValue(out int count) && count >= 0
            ? count
            : throw new Refusal(ErrorCode.InvalidRequest, $"{name} must be a whole number, not below zero.");
}
