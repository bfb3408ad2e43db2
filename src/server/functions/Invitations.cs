/*
 * Answers a player's wish to challenge a friend: two checks, each with its own failed outcome,
 * then one push whose payload names the challenger. Nothing is stored here, so the expiry travels
 * with the message.
 */
using System.Text.Json;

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
            return FunctionResult.Outcome(false, FunctionOutcomes.NoInviteTarget);
        if (!CanPlayTogether(gameVersion, userData.GetPublic(target, UserDataKeys.LastGameVersion)))
            return FunctionResult.Outcome(false, FunctionOutcomes.IncompatibleGameVersion);

        // One instant serves the payload, the push and the reply; as whole Unix seconds, the
        // payload and the reply round it down by less than a second.
        var expires = time.GetUtcNow() + Lifetime;
        var invitation = new FriendMatchInvitePayload(player, expires.ToUnixTimeSeconds());
        var message = new Dictionary<string, string>
        {
            [MatchInvitePush.Action] = MatchInvitePush.FriendMatchInviteAction,
            [MatchInvitePush.CustomInfo] = JsonSerializer.Serialize(invitation, ProtocolJson.Default.FriendMatchInvitePayload),
        };
        push.Send(target, message, expires);
        return FunctionResult.Outcome(true, FunctionOutcomes.InviteSent, validUntil: expires.ToUnixTimeSeconds());
    }

    /// <summary>
    /// Versions 1.4.2 and 1.4.9 match, 1.4 and 1.5 do not. A null version, or one without a dot
    /// such as "5", matches nothing.
    /// </summary>
    private static bool CanPlayTogether(string ours, string? theirs) =>
        Version.TryParse(ours, out var left) && Version.TryParse(theirs, out var right)
        && (left.Major, left.Minor) == (right.Major, right.Minor);
}
