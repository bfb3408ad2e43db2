/*
 * Checks how players sign in and what the server keeps of it: signed auth codes, device logins,
 * tokens, display names and stored secrets. xUnit builds the class anew for each test, so each has
 * its own server and counts rows from zero. An auth code takes two steps: CodeFor asks the server
 * for a challenge and signs it, then LoginWith wraps the code in a request. Tests of expiry move
 * the server's clock with Time.Advance instead of waiting.
 */
using System.Net;
using System.Security.Cryptography;
using System.Text;

namespace XQ.Server.Tests;

public sealed class AccountTests : IDisposable
{
    private readonly TestServer _server = new();

    public void Dispose() => _server.Dispose();

    [Fact]
    public void A_key_has_the_same_short_id_on_every_server()
    {
        using var other = new TestServer();
        using var key = ECDsa.Create(AuthCode.Curve);

        // The two servers issue their own challenges, so the codes differ; equal ids can then come
        // only from the key.
        var here = _server.Stranger.Call(Operations.LoginWithAuthCode, LoginWith(CodeFor(_server, key)));
        var there = other.Stranger.Call(Operations.LoginWithAuthCode, LoginWith(CodeFor(other, key)));

        Assert.Matches("^[0-9A-Z]{10}$", here.PlayerId);
        Assert.Equal(here.PlayerId, there.PlayerId);
    }

    [Fact]
    public void An_auth_code_is_refused_when_forged_used_old_or_meant_for_another_server()
    {
        using var other = new TestServer();
        using var key = ECDsa.Create(AuthCode.Curve);
        using var thief = ECDsa.Create(AuthCode.Curve);
        // The order matters: this challenge has to be two minutes old when it is tried, while the
        // next is fetched after the jump and spent by a login that succeeds.
        var old = CodeFor(_server, key);
        _server.Time.Advance(TimeSpan.FromMinutes(2));
        var used = CodeFor(_server, key);
        _server.Stranger.Call(Operations.LoginWithAuthCode, LoginWith(used));
        // The first word of one player's code is joined to the rest of another's, whose challenge
        // is fresh and unspent, so age or reuse cannot be what gets it refused.
        var forged = used.Split(' ')[0] + " " + CodeFor(_server, thief).Split(' ', 2)[1];
        var offTheCurve = new string('A', 86) + " " + used.Split(' ', 2)[1];
        var madeUp = AuthCode.Sign(key, "localhost", "9999999999:made:up");

        Assert.All(
            [old, used, forged, offTheCurve, CodeFor(other, key), madeUp, "", "a b c d"],
            code =>
                Assert.Equal(ErrorCode.InvalidAuthCode, _server.Stranger.Refused(Operations.LoginWithAuthCode, LoginWith(code))));
        // The one session is from the login that spent the code; no refused code may add another.
        Assert.Equal(1, _server.CountRows("sessions"));
    }

    [Fact]
    public void A_server_that_hands_another_ones_challenge_to_its_player_cannot_log_in_with_the_answer()
    {
        using var honest = new TestServer("Ring.example");
        using var key = ECDsa.Create(AuthCode.Curve);
        // Takes the honest server's own fresh challenge but signs it for another host, so only the
        // host can be wrong.
        string Relayed() => CodeFor(honest, key, host: "hostile.example");

        // The second code has the host's name swapped after signing, which the signature must not
        // survive.
        Assert.All(
            [Relayed(), Relayed().Replace("hostile.example", "ring.example")],
            code =>
                Assert.Equal(ErrorCode.InvalidAuthCode, honest.Stranger.Refused(Operations.LoginWithAuthCode, LoginWith(code))));
        // The server was named with a capital R, so the lower-case name also shows that case is
        // ignored.
        Assert.All(
            ["ring.example", "127.0.0.1", Dns.GetHostName()],
            host => honest.Stranger.Call(Operations.LoginWithAuthCode, LoginWith(CodeFor(honest, key, host))));
    }

    /// <summary>
    /// The last two cases ask for an account to be created, so their checks have to come before the
    /// creation.
    /// </summary>
    [Theory]
    [InlineData(Wire.DefaultTitleId, "new device", false, ErrorCode.AccountNotFound)]
    [InlineData(Wire.DefaultTitleId, "", true, ErrorCode.InvalidRequest)]
    [InlineData("OTHER", "new device", true, ErrorCode.InvalidTitleId)]
    public void A_refused_device_login_creates_no_account(string title, string customId, bool create, ErrorCode expected)
    {
        Assert.Equal(expected, _server.Stranger.Refused(Operations.LoginWithCustomId, new(title, customId, create)));
        Assert.Equal(0, _server.CountRows("players"));
    }

    [Fact]
    public void A_missing_forged_or_expired_login_is_refused()
    {
        // The same device signs in on both sides of a 31-day jump: the first token has run out,
        // the second is valid.
        var expired = _server.Login("ann");
        _server.Time.Advance(TimeSpan.FromDays(31));
        var ann = _server.Login("ann");

        Assert.All(
            [_server.Stranger, ann with { Token = ann.Id }, ann with { Token = "' OR 1=1 --" }, expired],
            caller =>
                Assert.Equal(ErrorCode.NotAuthenticated, caller.Refused(Operations.UpdateUserTitleDisplayName, new("Thief"))));
        // The name is still unset, so none of the refused calls wrote "Thief".
        Assert.Equal("", ann.Call(Operations.GetAccountInfo, Empty.Value).DisplayName);
    }

    [Fact]
    public void Names_are_stored_as_typed_and_may_repeat()
    {
        // The quote would break a statement built by joining text, and the braces a format string.
        const string name = "'); DROP TABLE x;{0}";
        foreach (var player in new[] { _server.Login("ann"), _server.Login("bob") })
        {
            player.Call(Operations.UpdateUserTitleDisplayName, new DisplayNameRequest(name));
            Assert.Equal(new AccountInfo(player.Id, name), player.Call(Operations.GetAccountInfo, Empty.Value));
        }
    }

    [Fact]
    public void No_credential_reaches_the_disk_in_the_clear()
    {
        var ann = _server.Login("the-device-id-of-ann");
        ann.Call(Operations.AndroidDevicePushNotificationRegistration, new PushDevice("the-push-token-of-ann"));

        var stored = string.Concat(_server.Folder.GetFiles().Select(ReadWhileOpen));

        // Finding the id shows that the search reads what the server wrote; without it, the
        // absence of the secrets would mean little.
        Assert.Contains(ann.Id, stored);
        Assert.All(
            [ann.Token!, "the-device-id-of-ann", "the-push-token-of-ann"], secret => Assert.DoesNotContain(secret, stored));
    }

    private static string ReadWhileOpen(FileInfo file)
    {
        // The server still has its files open, so the reader must allow others to write. Latin-1
        // turns each byte into one character, which keeps plain text findable in binary files.
        using var reader = new StreamReader(file.Open(FileMode.Open, FileAccess.Read, FileShare.ReadWrite), Encoding.Latin1);
        return reader.ReadToEnd();
    }

    /// <summary>
    /// Fetches a new challenge on each call, so no two codes share one.
    /// </summary>
    private static string CodeFor(TestServer server, ECDsa key, string host = "localhost") =>
        AuthCode.Sign(key, host, server.Stranger.Call(Operations.GetLoginChallenge, Empty.Value).Challenge);

    private static AuthCodeLoginRequest LoginWith(string code) => new(Wire.DefaultTitleId, code, CreateAccount: true);
}
