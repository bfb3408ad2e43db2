/*
 * Checks both directions of the cloud script protocol without starting a game. Replies built from
 * literals go through the result classes, which have to turn loosely typed or malformed answers
 * into plain values, and request objects are serialized and compared with exact text. `Reply`
 * takes arbitrary JSON as the function result, while `Said` fixes success to true and varies only
 * the sentence. The remaining tests cover player tags, leaderboard rows and named texts, which
 * arrive as strings and have to be converted. The tests share no state, so their order does not
 * matter.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using XQ.Enums;
using XQ.Model;
using XQ.Protocol;
using XQ.Storage;
using Added = XQ.Model.MyAddFriendCloudScriptResult.RequestState;
using Invited = XQ.Model.MyInviteToMatchCloudScriptResult.RequestState;
using Removed = XQ.Model.MyRemoveFriendCloudScriptResult.RemoveFriendResult;

namespace XQ.Tests;

public sealed class BackendAnswerTests
{
    /// <summary>
    /// The text "1" counts as success but the bare number 1 does not. A null value, or a reply that
    /// is an array instead of an object, has to give false and not an exception.
    /// </summary>
    [Theory]
    [InlineData("""{"success":true}""", true)]
    [InlineData("""{"success":"1"}""", true)]
    [InlineData("""{"success":"TRUE"}""", true)]
    [InlineData("""{"success":1}""", false)]
    [InlineData("""{"success":null}""", false)]
    [InlineData("[true]", false)]
    public void Success_is_a_boolean_or_a_text_that_means_one(string json, bool expected) =>
        Assert.Equal(expected, new MyPushLeaderboardDataCloudScriptResult(Reply(json)).Success);

    /// <summary>
    /// The value is spliced into the JSON unquoted, so the first case is a number and the second a
    /// string. A negative, a fractional and a too large number (the highest unsigned 64-bit value)
    /// fall back to zero seconds, which is the Unix epoch.
    /// </summary>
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

    /// <summary>
    /// The friend list travels as JSON text inside the message, so it is parsed a second time. A
    /// bare string holding a list is refused because it is not in a message. In the last case three
    /// elements give two friends: an unusable element is left out without failing the sync.
    /// </summary>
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

    /// <summary>
    /// A tag counts only with the right title, one colon and a number that makes a date; otherwise
    /// the result is MinValue. The value 9000000000000000000 still fits a long, but
    /// FromUnixTimeSeconds would throw on it, so parsing the number is not enough.
    /// </summary>
    [Theory]
    [InlineData("title.XQBOX.UserLastSeen:60", 60L)]
    [InlineData("title.XQBOX.UserLastSeen:6:0", null)]
    [InlineData("title.XQBOX.UserLastSeen:soon", null)]
    [InlineData("title.XQBOX.UserLastSeen:9000000000000000000", null)]
    [InlineData("title.OTHER.UserLastSeen:60", null)]
    public void Last_seen_comes_from_a_well_formed_tag(string tag, long? seconds) => Assert.Equal(
        seconds is null ? DateTimeOffset.MinValue : DateTimeOffset.FromUnixTimeSeconds(seconds.Value),
        new MyFriend("A", [], "", [tag]).LastSeenUTC);

    /// <summary>
    /// The ratio is wins divided by losses, rounded to two decimals: 1/3 gives 0.33 and 2/3 gives
    /// 0.67. With no losses it is the number of wins, so 7 and 0 give 7 and not infinity.
    /// </summary>
    [Theory]
    [InlineData(7, 0, 7)]
    [InlineData(1, 3, 0.33)]
    [InlineData(2, 3, 0.67)]
    public void A_leaderboard_row_becomes_an_entry_that_survives_the_save(int wins, int losses, double ratio)
    {
        // The third tag has no title prefix and a colon too many. It stands after the good hat
        // tag, so expecting "crown" below shows that it does not replace the earlier value.
        string[] tags =
            ["title.XQBOX.LeaderboardCharacterID:knight", "title.XQBOX.LeaderboardHatID:crown", "LeaderboardHatID:a:b"];
        var row = new LeaderboardRow(4, "A", "Ann", wins, tags, new Dictionary<string, int> { ["TotalLosses"] = losses });
        var tree = new MyStorageDictionary();
        tree.Set("Rows", new List<MyLeaderboardsEntry> { MyLeaderboardsEntry.From(row) });

        // Reading from a second dictionary, filled only from the serialized text, proves that the
        // fields really pass through the save. The entry is thus a new object and has to compare
        // by value.
        var entry = new MyStorageDictionary(tree.Serialize()).Get("Rows", new List<MyLeaderboardsEntry>()).Single();

        Assert.Equal(new MyLeaderboardsEntry(4, "A", "Ann", "knight", "crown", wins, losses), entry);
        Assert.Equal(ratio, entry.WinRatio);
    }

    [Fact]
    public void Named_texts_are_converted_when_they_can_be()
    {
        // "Ann" is no number and "absent" is no key; both lead to the default that the caller
        // passes, here -1.
        var parameters = new MyUsersAPIResponse(EMyUsersAPIResponseCode.Success, ["wins", "name"], ["7", "Ann"]).Parameters;

        Assert.Equal([7, -1, -1], new[] { "wins", "name", "absent" }.Select(key => parameters.GetValue(key, -1)));
    }

    [Fact]
    public void The_functions_are_called_with_the_names_that_the_server_answers_to()
    {
        // The version, character and hat are read from the running code, so the expected texts
        // follow when those defaults change. Only the wins are set by hand; the losses stay at 0.
        var version = MyXQGameVersion.FromCurrent().ToString(withV: false);
        var profile = new MyProfileData(new());
        profile.Statistics.GamesWon.Add(7);
        var (character, hat) = (profile.CharacterStringIdentifier, profile.HatStringIdentifier);
        (string Sent, string Expected)[] calls =
        [
            (Json(new MySyncFriendsCloudScriptRequest()),
                """{"functionName":"syncFriends","arguments":null,"generatePlayStreamEvent":false}"""),
            (Json(new MyAddFriendCloudScriptRequest("A")),
                """{"functionName":"sendFriendRequest","arguments":{"targetPlayFabId":"A"},"generatePlayStreamEvent":true}"""),
            (Json(new MyRemoveFriendCloudScriptRequest("A")),
                """{"functionName":"removeFriend","arguments":{"targetPlayFabId":"A"},"generatePlayStreamEvent":true}"""),
            (Json(new MyInviteToMatchCloudScriptRequest("A")),
                $$"""{"functionName":"inviteToMatch","arguments":{"targetPlayFabId":"A","ourGameVersion":"{{version}}"},"""
                + "\"generatePlayStreamEvent\":false}"),
            (Json(new MyPushLeaderboardDataCloudScriptRequest(profile)),
                $$"""{"functionName":"pushLeaderboardData","arguments":{"characterIdentifier":"{{character}}","""
                + $"\"hatIdentifier\":\"{hat}\",\"totalWins\":7,\"totalLosses\":0}},\"generatePlayStreamEvent\":false}}"),
        ];

        // Whole texts are compared, so the order of the properties and the explicit null for
        // missing arguments are part of what is checked.
        Assert.All(calls, call => Assert.Equal(call.Expected, call.Sent));

        // Serializes through the metadata of the base type, as a caller does that knows only
        // CloudScriptRequest.
        static string Json(CloudScriptRequest request) =>
            JsonSerializer.Serialize(request, ProtocolJson.Default.CloudScriptRequest);
    }

    /// <summary>
    /// Only letter case is forgiven. The last sentence lacks its full stop and therefore counts as
    /// an error.
    /// </summary>
    [Theory]
    [InlineData("Friend request sent.", Added.Sent)]
    [InlineData("FRIEND REQUEST ACCEPTED.", Added.Completed)]
    [InlineData("Invalid friend id.", Added.InvalidTargetFriendId)]
    [InlineData("No friend request target given.", Added.InvalidTargetFriendId)]
    [InlineData("already friends.", Added.AlreadyFriends)]
    [InlineData("Friend request pending.", Added.Pending)]
    [InlineData("Friend request sent", Added.Error)]
    public void A_friend_request_is_told_by_the_server_s_sentence_in_any_letter_case(string message, Added expected) =>
        Assert.Equal(expected, new MyAddFriendCloudScriptResult(Said(message)).FriendRequestState);

    /// <summary>
    /// `Said` reports success in these cases too, so "No friend data." becoming an error shows that
    /// the sentence decides and not the flag.
    /// </summary>
    [Theory]
    [InlineData("Friend deleted.", Removed.Deleted)]
    [InlineData("Friend request canceled.", Removed.Canceled)]
    [InlineData("friend request DECLINED.", Removed.Declined)]
    [InlineData("No friend data.", Removed.Error)]
    [InlineData("No friend target given.", Removed.Error)]
    [InlineData("", Removed.Unknown)]
    public void A_removal_is_told_by_the_server_s_sentence(string message, Removed expected) =>
        Assert.Equal(expected, new MyRemoveFriendCloudScriptResult(Said(message)).Result);

    [Theory]
    [InlineData("Invite sent.", Invited.InviteSent)]
    [InlineData("No invite targetPlayFabId given.", Invited.WrongPlayFabId)]
    [InlineData("Incompatible game version.", Invited.IncompatibleGameVersion)]
    [InlineData("Invite sent!", Invited.Error)]
    public void A_challenge_is_told_by_the_server_s_sentence(string message, Invited expected) =>
        Assert.Equal(expected, new MyInviteToMatchCloudScriptResult(Said(message)).InviteState);

    /// <summary>
    /// For the text "null", JsonNode.Parse returns a null reference, so a reply without any result
    /// can be built here too.
    /// </summary>
    private static CloudScriptReply Reply(string json) => new(JsonNode.Parse(json));

    private static CloudScriptReply Said(string message) => new(new JsonObject { ["success"] = true, ["message"] = message });
}
