namespace XQ.Server;

internal sealed class Accounts(
    Database database, Sessions sessions, LoginChallenges challenges, ServerNames names, string titleId, TimeProvider time)
{
    private const int MaxCustomIdLength = 200;
    private const int MaxDisplayNameLength = 25;

    public LoginReply Login(CustomIdLoginRequest request)
    {
        Refusal.UnlessLength(request.CustomId, 1, MaxCustomIdLength, "A custom id");
        return Login(request.TitleId, $"custom-id {request.CustomId}", request.CreateAccount);
    }

    public LoginReply Login(AuthCodeLoginRequest request)
    {
        var code = AuthCode.Verify(request.ServerAuthCode);
        Refusal.Unless(
            code is not null && challenges.TryRedeem(code.Challenge),
            "The auth code is forged, used, too old or meant for another server.",
            ErrorCode.InvalidAuthCode);
        Refusal.Unless(
            names.Contains(code.Host),
            $"The auth code is meant for {code.Host}. If that is this server, it must be started with that --public-name.",
            ErrorCode.InvalidAuthCode);
        return Login(request.TitleId, $"public-key {Convert.ToHexString(code.PublicKey)}", request.CreateAccount);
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

    private LoginReply Login(string title, string credential, bool createAccount)
    {
        Refusal.Unless(title == titleId, "This server runs another title.", ErrorCode.InvalidTitleId);
        var credentialHash = Secrets.Hash(credential);
        var player = PlayerIds.From(credentialHash);
        if (createAccount)
            database.Execute($"INSERT OR IGNORE INTO players VALUES ({player}, {credentialHash}, '', 0)");

        // An id is far shorter than a credential, so it is the whole hash that proves who this is.
        var known = database.Scalar<byte[]>($"SELECT credential_hash FROM players WHERE id = {player}");
        Refusal.Unless(known is not null, "There is no such account.", ErrorCode.AccountNotFound);
        Refusal.Unless(known.SequenceEqual(credentialHash), "Another account has this player id.", ErrorCode.NotAuthorized);

        StampLastSeen(player);
        return new LoginReply(player, sessions.Open(player));
    }
}
