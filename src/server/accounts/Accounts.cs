using System.Net;

namespace XQ.Server;

internal sealed class Accounts(
    Database database, Sessions sessions, LoginChallenges challenges, ServerNames names, string titleId, TimeProvider time)
{
    private const int MaxCustomIdLength = 200;
    private const int MaxDisplayNameLength = 25;

    // Players share addresses: a household, a router, a campus. A game signs in once when it starts and again only when
    // its player asks, so sixty in a row and one every two seconds after that is more than a crowd behind one address
    // ever needs, while a flood of logins, each a signature to check and a row to write, is held to that pace.
    private readonly RateLimit<IPAddress> _signIns = new(time, burst: 60, TimeSpan.FromSeconds(2));

    // A player makes an account once, so new accounts from one address come far more slowly than sign-ins. Thirty in a
    // row and one every half minute after that grow the database by some kilobytes in a minute, not megabytes.
    private readonly RateLimit<IPAddress> _creations = new(time, burst: 30, TimeSpan.FromSeconds(30));

    private readonly UnplayedAccounts _unplayed = new(database, time);

    public LoginReply Login(IPAddress from, CustomIdLoginRequest request)
    {
        Refusal.UnlessLength(request.CustomId, 1, MaxCustomIdLength, "A custom id");
        TakeSignIn(from);
        return Login(from, request.TitleId, $"custom-id {request.CustomId}", request.CreateAccount);
    }

    public LoginReply Login(IPAddress from, AuthCodeLoginRequest request)
    {
        TakeSignIn(from);
        var code = AuthCode.Verify(request.ServerAuthCode);
        Refusal.Unless(
            code is not null && challenges.TryRedeem(code.Challenge),
            "The auth code is forged, used, too old or meant for another server.",
            ErrorCode.InvalidAuthCode);
        Refusal.Unless(
            names.Contains(code.Host),
            $"The auth code is meant for {code.Host}. If that is this server, it must be started with that --public-name.",
            ErrorCode.InvalidAuthCode);
        return Login(from, request.TitleId, $"public-key {Convert.ToHexString(code.PublicKey)}", request.CreateAccount);
    }

    public bool Exists(string player) => database.Scalar<long>($"SELECT 1 FROM players WHERE id = {player}") == 1;

    public AccountInfo GetInfo(string player) =>
        new(player, database.Scalar<string>($"SELECT display_name FROM players WHERE id = {player}") ?? "");

    /// <summary>Names need not be unique: the id is what tells players apart.</summary>
    public AccountInfo Rename(string player, DisplayNameRequest request)
    {
        Refusal.UnlessLength(request.DisplayName, 1, MaxDisplayNameLength, "A display name");
        Refusal.Unless(!request.DisplayName.Any(char.IsControl), "A display name cannot hold control characters.");
        database.Execute($"UPDATE players SET display_name = {request.DisplayName} WHERE id = {player}");
        return new AccountInfo(player, request.DisplayName);
    }

    public void StampLastSeen(string player) =>
        database.Execute($"UPDATE players SET last_seen = {time.GetUtcNow().ToUnixTimeSeconds()} WHERE id = {player}");

    private void TakeSignIn(IPAddress from) => _signIns.Take(
        from, ErrorCode.SignInRateLimitExceeded, "Too many sign-ins come from your address; try again in a minute.");

    private LoginReply Login(IPAddress from, string title, string credential, bool createAccount)
    {
        Refusal.Unless(title == titleId, "This server runs another title.", ErrorCode.InvalidTitleId);
        var credentialHash = Secrets.Hash(credential);
        var player = PlayerIds.From(credentialHash);
        if (createAccount && !Exists(player))
        {
            _creations.Take(
                from,
                ErrorCode.AccountCreationRateLimitExceeded,
                "Too many accounts were made from your address; try again in a few minutes.");
            _unplayed.Prune();
            var now = time.GetUtcNow().ToUnixTimeSeconds();
            database.Execute($"INSERT OR IGNORE INTO players VALUES ({player}, {credentialHash}, '', {now})");
        }

        // An id is far shorter than a credential, so it is the whole hash that proves who this is.
        var known = database.Scalar<byte[]>($"SELECT credential_hash FROM players WHERE id = {player}");
        Refusal.Unless(known is not null, "There is no such account.", ErrorCode.AccountNotFound);
        Refusal.Unless(known.SequenceEqual(credentialHash), "Another account has this player id.", ErrorCode.NotAuthorized);

        StampLastSeen(player);
        return new LoginReply(player, sessions.Open(player));
    }
}
