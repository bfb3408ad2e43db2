using System.Text.Json.Nodes;

namespace XQ.Server;

/// <summary>Challenges to a friend, delivered as push messages.</summary>
internal sealed class Invitations(Friendships friends, UserDataStore userData, PushHub push, TimeProvider time)
{
    /// <summary>
    /// The challenger's ticket gives up after ten seconds, so an invitation accepted later could never be paired.
    /// </summary>
    private static readonly TimeSpan Lifetime = TimeSpan.FromSeconds(10);

    public FunctionResult Send(string player, string target, string gameVersion)
    {
        if (target.Length == 0 || !friends.AreFriends(player, target))
            return new FunctionResult(false, "No invite targetPlayFabId given.");
        if (!CanPlayTogether(gameVersion, userData.GetPublic(target, "LastGameVersion")))
            return new FunctionResult(false, "Incompatible game version.");

        var expires = time.GetUtcNow() + Lifetime;
        var invitation = new JsonObject { ["requesterPlayFabId"] = player, ["validUntil"] = expires.ToUnixTimeSeconds() };
        var message = new Dictionary<string, string>
        {
            ["action"] = "FriendMatchInvite",
            ["custom_info"] = invitation.ToJsonString(),
        };
        push.Send(target, message, expires);
        return new FunctionResult(true, "Invite sent.", ValidUntil: expires.ToUnixTimeSeconds());
    }

    private static bool CanPlayTogether(string ours, string? theirs) =>
        Version.TryParse(ours, out var left) && Version.TryParse(theirs, out var right)
        && (left.Major, left.Minor) == (right.Major, right.Minor);
}
