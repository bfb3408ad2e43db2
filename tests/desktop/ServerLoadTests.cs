/*
 * Compares the requests that the benchmark builds through GameCalls with the game's own: the
 * standing against the game's request class for the same profile, the match report against the
 * game's event name and a fixed JSON body.
 */
using System.Text.Json;
using XQ.Bench;
using XQ.Model;
using XQ.Protocol;

namespace XQ.Desktop.Tests;

/// <summary>The server-load benchmark's crowd has a client of its own, and must still send what a game sends.</summary>
public sealed class ServerLoadTests
{
    [Fact]
    public void The_crowd_writes_its_standing_and_its_match_reports_as_a_game_does()
    {
        using var game = Driver.AtMainMenu();
        var profile = game.Profile;
        var crowds = GameCalls.PushStanding(
            profile.CharacterStringIdentifier,
            profile.HatStringIdentifier,
            profile.Statistics.GamesWon.Value,
            profile.Statistics.GamesLost.Value);

        Assert.Equal(Json(new MyPushLeaderboardDataCloudScriptRequest(profile)), Json(crowds));
        // The host ann lost, so the winner's id must be bob. The body is compared as text, so the
        // order of its fields counts too.
        var report = GameCalls.ReportMatch("ann", "bob", won: false, seconds: 40);
        Assert.Equal(PlayerEventNames.MatchReport, report.EventName);
        Assert.Equal("""{"HostPlayerId":"ann","OpponentPlayerId":"bob","MatchDuration":40,"WinnerPlayerId":"bob"}""",
            report.Body.ToJsonString());
    }

    private static string Json(CloudScriptRequest request) =>
        JsonSerializer.Serialize(request, ProtocolJson.Default.CloudScriptRequest);
}
