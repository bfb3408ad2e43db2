/*
 * Turns a function name and its JSON arguments into a call on friends, invitations or the
 * leaderboard. Execute picks the function, and Target, Text and Count check each argument before
 * the call is made. An unknown name or a malformed argument throws a Refusal, while an outcome
 * such as a full friend list returns normally with Success false.
 */
using System.Net;
using System.Text.Json.Nodes;

namespace XQ.Server;

/// <summary>Reads the arguments of the five named functions, and runs them.</summary>
internal sealed class CloudFunctions(Friendships friends, Invitations invitations, Leaderboard leaderboard, PlayerEvents events)
{
    private const int MaxArgumentLength = 256;

    public CloudScriptReply Execute(string player, IPAddress from, CloudScriptRequest request)
    {
        var arguments = request.Arguments ?? [];
        var result = request.FunctionName switch
        {
            FunctionNames.SyncFriends => friends.Sync(player),
            FunctionNames.SendFriendRequest => friends.Request(player, from, Target(arguments)),
            FunctionNames.RemoveFriend => friends.Remove(player, Target(arguments)),
            FunctionNames.InviteToMatch =>
                invitations.Send(player, Target(arguments), Text(arguments, FunctionArguments.OurGameVersion)),
            FunctionNames.PushLeaderboardData => leaderboard.Set(
                new Standing(player, Count(arguments, FunctionArguments.TotalWins)),
                Count(arguments, FunctionArguments.TotalLosses),
                Text(arguments, FunctionArguments.CharacterIdentifier),
                Text(arguments, FunctionArguments.HatIdentifier)),
            _ => throw new Refusal(ErrorCode.NotFound, "This server has no such function."),
        };

        // Reached only when nothing was thrown, so unsuccessful results are recorded but refusals
        // are not. Record silently skips the event once the player's allowance is spent, and the
        // reply stays the same.
        if (request.GeneratePlayStreamEvent)
        {
            var body = new JsonObject { ["function"] = request.FunctionName, ["success"] = result.Success };
            events.Record(player, new PlayerEvent("executed_function", body));
        }

        return new CloudScriptReply(result.ToJson());
    }

    /// <summary>
    /// A typed " o1l " becomes "011"; a missing target becomes an empty text, which Friendships
    /// answers with an outcome of its own.
    /// </summary>
    private static string Target(JsonObject arguments) => PlayerIds.Normalize(Text(arguments, FunctionArguments.TargetPlayFabId));

    private static string Text(JsonObject arguments, string name)
    {
        // Stays empty when the argument is missing or null, because the check below then never
        // reaches TryGetValue.
        string? text = "";
        Refusal.Unless(
            arguments[name] is null || (arguments[name] is JsonValue value && value.TryGetValue(out text)),
            $"{name} must be a text.");
        Refusal.UnlessLength(text, 0, MaxArgumentLength, name);
        return text;
    }

    /// <summary>
    /// Unlike Text, this has no default: a missing count is refused, as are -1, 1.5 and 2147483648,
    /// which overflows an int.
    /// </summary>
    private static int Count(JsonObject arguments, string name) =>
        arguments[name] is JsonValue value && value.TryGetValue(out int count) && count >= 0
            ? count
            : throw new Refusal(ErrorCode.InvalidRequest, $"{name} must be a whole number, not below zero.");
}
