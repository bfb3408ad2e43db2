/*
 * Tests what the HTTP server stores for players and devices: their keyed data, match events and
 * reports. Each test has its own TestServer and acts through logged-in callers or, for reports,
 * through a caller without a login. Refusals are checked by error code, and what is stored is then
 * read back or its rows counted, to show that a refused request left no trace.
 */
using System.Text.Json.Nodes;

namespace XQ.Server.Tests;

public sealed class PlayerDataTests : IDisposable
{
    private readonly TestServer _server = new();

    public void Dispose() => _server.Dispose();

    [Fact]
    public void Others_read_public_keys_only_and_absent_keys_are_left_out()
    {
        var (ann, bob) = (_server.Login("ann"), _server.Login("bob"));
        ann.Store("Save", "secret");
        ann.Store("Version", "1.7.0", isPublic: true);

        // The absent key causes no error; the reply simply lacks it.
        Assert.Equal(["Save"], ann.Call(Operations.GetUserData, new(["Save", "Absent"], ann.Id)).Data.Keys);
        Assert.Equal("1.7.0", bob.Fetch("Version", ann.Id));
        // One private key refuses the whole request, although "Version" alone may be read.
        Assert.Equal(ErrorCode.NotAuthorized, bob.Refused(Operations.GetUserData, new(["Version", "Save"], ann.Id)));
        Assert.Null(bob.Fetch("Save"));
    }

    [Fact]
    public void A_write_that_was_overtaken_is_refused()
    {
        // The copies made below carry sequence numbers 8 and 7, so the second write arrives with a
        // lower number than one already applied.
        var ann = _server.Login("ann");
        (ann with { Sequence = 8 }).Store("Save", "new");

        var late = new UpdateUserDataRequest(new Dictionary<string, string> { ["Save"] = "old" });

        Assert.Equal(ErrorCode.OutOfOrder, (ann with { Sequence = 7 }).Refused(Operations.UpdateUserData, late));
        Assert.Equal("new", ann.Fetch("Save"));
    }

    /// <summary>
    /// MEGABYTE becomes 1,048,576 letters, so "MEGABYTE!" is a value of 1,048,577 characters and is
    /// refused as invalid, while three such values in one body are refused for the size of the
    /// request. Several rows pair a good "Save" with a bad "Other", so a server that applied the
    /// good half would lose "kept".
    /// </summary>
    [Theory]
    [InlineData("/data/update", "")]
    [InlineData("/data/update", "null")]
    [InlineData("/data/update", "{}")]
    [InlineData("/data/update", """{"data":{"Save":"lost" """)]
    [InlineData("/data/update", """{"data":{"Save":"lost","Other":null}}""")]
    [InlineData("/data/update", """{"data":{"Save":"lost","Other":"MEGABYTE!"}}""")]
    [InlineData("/data/update", """{"data":{"Save":"MEGABYTE","A":"MEGABYTE","B":"MEGABYTE"}}""", ErrorCode.RequestTooLarge)]
    [InlineData("/login/custom-id", """{"customId":"MEGABYTE"}""", ErrorCode.RequestTooLarge)]
    [InlineData("/data/get", """{"keys":[null]}""")]
    [InlineData("/account/display-name", """{"displayName":"two\nlines"}""")]
    [InlineData("/functions/execute", """{"functionName":"removeFriend","arguments":{"targetPlayFabId":[]}}""")]
    [InlineData("/functions/execute", """{"functionName":"pushLeaderboardData","arguments":{"totalWins":-1}}""")]
    [InlineData("/functions/execute", """{"functionName":"giveMeCoins"}""", ErrorCode.NotFound)]
    [InlineData("/events/write", """{"eventName":"e","body":{"a":1,"a":2}}""")]
    [InlineData("/events/write", """{"eventName":"e","body":{"a":"\ud800"}}""")]
    [InlineData("/reports", "{}")]
    [InlineData("/nowhere", "{}", ErrorCode.NotFound)]
    public void A_bad_request_is_refused_and_changes_nothing(
        string path, string body, ErrorCode expected = ErrorCode.InvalidRequest)
    {
        var ann = _server.Login("ann");
        ann.Store("Save", "kept");

        Assert.Equal(expected, ann.Refused(path, new StringContent(body.Replace("MEGABYTE", new string('x', 1024 * 1024)))));
        Assert.Equal("kept", ann.Fetch("Save"));
    }

    [Theory]
    [InlineData("application/x-www-form-urlencoded; charset=utf-7", true)]
    [InlineData("application/x-www-form-urlencoded-not", false)]
    public void An_odd_content_type_is_no_fault_of_the_server(string type, bool accepted)
    {
        // ByteArrayContent sets no content type of its own, so the server sees just the one under
        // test.
        var form = new ByteArrayContent([.. "messageType=error"u8]) { Headers = { { "Content-Type", type } } };

        Assert.Equal(accepted, _server.Stranger.Post(Wire.ReportPath, form).Succeeded);
    }

    [Fact]
    public void Match_reports_may_repeat_and_name_nobody()
    {
        var ann = _server.Login("ann");
        // The host is empty and "XQAI" and "DRAW" are not IDs of players logged in here, yet both
        // identical events must be stored.
        var body = new JsonObject { ["HostPlayerId"] = "", ["OpponentPlayerId"] = "XQAI", ["WinnerPlayerId"] = "DRAW" };

        ann.Call(Operations.WritePlayerEvent, new PlayerEvent(PlayerEventNames.MatchReport, body));
        ann.Call(Operations.WritePlayerEvent, new PlayerEvent(PlayerEventNames.MatchReport, body));

        Assert.Equal(2, _server.CountRows("events"));
    }

    [Fact]
    public void A_device_keeps_its_pin_and_only_the_latest_reports_are_stored()
    {
        Assert.Matches("""^{"_supportPin":\d{9}}$""", Report("one", "requestPin"));
        // Asking again returns the same PIN, so it belongs to the device and not to the request.
        Assert.Equal(Report("one", "requestPin"), Report("one", "requestPin"));
        Assert.NotEqual(Report("one", "requestPin"), Report("two", "requestPin"));

        // These 1010 reports alone exceed the limit of 1000, so the oldest have to go.
        for (var count = 0; count < 1010; count++)
            Report("one", "error");

        Assert.Equal(1000, _server.CountRows("reports"));
    }

    private string Report(string device, string type) => _server.Stranger
        .Post(Wire.ReportPath, new FormUrlEncodedContent([new("deviceUUID", device), new("messageType", type)])).Body;
}
