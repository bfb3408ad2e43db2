using System.Text.Json.Nodes;
using XQ.Enums;
using XQ.Model;
using XQ.Protocol;
using XQ.Storage;

namespace XQ.Tests;

public sealed class BackendAnswerTests
{
    [Theory]
    [InlineData("""{"success":true}""", true)]
    [InlineData("""{"success":"1"}""", true)]
    [InlineData("""{"success":"TRUE"}""", true)]
    [InlineData("""{"success":1}""", false)]
    [InlineData("""{"success":null}""", false)]
    [InlineData("[true]", false)]
    public void Success_is_a_boolean_or_a_text_that_means_one(string json, bool expected) =>
        Assert.Equal(expected, new MyPushLeaderboardDataCloudScriptResult(Reply(json)).Success);

    [Theory]
    [InlineData("60", 60)]
    [InlineData("\"60\"", 60)]
    [InlineData("-1", 0)]
    [InlineData("1.5", 0)]
    [InlineData("18446744073709551615", 0)]
    public void A_validity_that_is_no_date_reads_as_1970(string validUntil, int seconds)
    {
        var result = new MyInviteToMatchCloudScriptResult(Reply($$"""{"message":"INVITE SENT.","validUntil":{{validUntil}}}"""));

        Assert.Equal(DateTime.UnixEpoch.AddSeconds(seconds), result.InviteValidUntil);
    }

    [Theory]
    [InlineData("null", false, 0)]
    [InlineData("\"[]\"", false, 0)]
    [InlineData("""{"message":"Something went wrong."}""", false, 0)]
    [InlineData("""{"message":""}""", true, 0)]
    [InlineData("""{"message":"[null,{},{\"_PLAYFABID\":\"A\"}]"}""", true, 2)]
    public void Only_a_list_of_friends_counts_as_a_sync(string json, bool successful, int friends)
    {
        var result = new MySyncFriendsCloudScriptResult(Reply(json));

        Assert.Equal((successful, friends), (result.WasSuccessful, result.Friends.Count));
    }

    [Theory]
    [InlineData("title.XQBOX.UserLastSeen:60", 60L)]
    [InlineData("title.XQBOX.UserLastSeen:6:0", null)]
    [InlineData("title.XQBOX.UserLastSeen:soon", null)]
    [InlineData("title.XQBOX.UserLastSeen:9000000000000000000", null)]
    [InlineData("title.OTHER.UserLastSeen:60", null)]
    public void Last_seen_comes_from_a_well_formed_tag(string tag, long? seconds) => Assert.Equal(
        seconds is null ? DateTimeOffset.MinValue : DateTimeOffset.FromUnixTimeSeconds(seconds.Value),
        new MyFriend("A", [], "", [tag]).LastSeenUTC);

    [Theory]
    [InlineData(7, 0, 7)]
    [InlineData(1, 3, 0.33)]
    [InlineData(2, 3, 0.67)]
    public void A_leaderboard_row_becomes_an_entry_that_survives_the_save(int wins, int losses, double ratio)
    {
        string[] tags =
            ["title.XQBOX.LeaderboardCharacterID:knight", "title.XQBOX.LeaderboardHatID:crown", "LeaderboardHatID:a:b"];
        var row = new LeaderboardRow(4, "A", "Ann", wins, tags, new Dictionary<string, int> { ["TotalLosses"] = losses });
        var tree = new MyStorageDictionary();
        tree.Set("Rows", new List<MyLeaderboardsEntry> { MyLeaderboardsEntry.From(row) });

        var entry = new MyStorageDictionary(tree.Serialize()).Get("Rows", new List<MyLeaderboardsEntry>()).Single();

        Assert.Equal(new MyLeaderboardsEntry(4, "A", "Ann", "knight", "crown", wins, losses), entry);
        Assert.Equal(ratio, entry.WinRatio);
    }

    [Fact]
    public void Named_texts_are_converted_when_they_can_be()
    {
        var parameters = new MyUsersAPIResponse(EMyUsersAPIResponseCode.Success, ["wins", "name"], ["7", "Ann"]).Parameters;

        Assert.Equal([7, -1, -1], new[] { "wins", "name", "absent" }.Select(key => parameters.GetValue(key, -1)));
    }

    private static CloudScriptReply Reply(string json) => new(JsonNode.Parse(json));
}
