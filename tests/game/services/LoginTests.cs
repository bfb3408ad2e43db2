/*
 * Checks signing in and out, remembered logins and play without a server. Most tests start a
 * device in `_world`, break or silence the line at a chosen moment, and then read the state of the
 * PlayFab manager together with the requests that reached the server. What must outlast a session,
 * such as the login type or unsent match reports, is checked by restarting the game or by building
 * a new client on the same storage node.
 */
using XQ.Enums;
using XQ.Model;
using XQ.Platform;
using XQ.Protocol;
using XQ.Storage;
using XQ.Testing;

namespace XQ.Tests;

public sealed class LoginTests : IDisposable
{
    private readonly Deployment _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void The_toggle_tells_of_a_failure_and_signs_in_and_out_with_one_click()
    {
        using var game = _world.Start("device");
        _world.Line.Breaks = Operations.LoginWithAuthCode.Path;
        game.Click("settings").Click("XQ account").WaitForText("Sign-in failed").Click("Close");

        _world.Line.Breaks = null;
        game.Click("XQ account").WaitForReload().WaitForText("You are signed in").Click("Close").Wait(0.5f);
        Assert.True(game.PlayFab.IsSocialAuthenticated);

        game.Click("settings").Click("XQ account").Step(2).WaitForMainMenu().Restart().WaitForMainMenu();
        Assert.False(game.PlayFab.PlayFabAuthenticated);
        var analytics = File.ReadAllText(Path.Combine(game.DataFolder, AnalyticsLog.FileName));
        // The option (?s) lets the dot match line breaks, so the pattern demands a connect event
        // with a disconnect event somewhere after it.
        Assert.Matches("(?s)social_auth_connect.*social_auth_disconnect", analytics);
    }

    [Fact]
    public void A_sign_in_turned_away_because_of_a_crowd_on_the_network_says_to_wait()
    {
        using var game = _world.Start("device");
        _world.UseUpSignIns();

        game.Click("settings").Click("XQ account").WaitForText("Too many players on your network").Click("Close");
        Assert.False(game.PlayFab.PlayFabAuthenticated);
        // The flag sets this refusal apart from an ordinary failed sign-in, which shows another
        // text.
        Assert.True(game.PlayFab.IsLoginThrottled);
    }

    [Fact]
    public void A_second_request_joins_no_second_sign_in_and_both_events_still_see_it_running()
    {
        using var game = _world.Start("device");
        var (playFab, seen) = (game.PlayFab, new List<string>());
        playFab.AuthenticationStatusChangedEvent += () => seen.Add($"status {playFab.IsAuthenticating}");
        playFab.PlayFabAvailabilityChangedEvent += () => seen.Add($"availability {playFab.IsAuthenticating}");

        // Both events fire while the sign-in still counts as running; the callback comes last,
        // when it no longer does. The second call, made during the first, sends no request, and
        // its callback is dropped.
        playFab.Authenticate(() => seen.Add($"first {playFab.IsAuthenticating}"));
        playFab.Authenticate(() => seen.Add("second"));
        game.WaitUntil(() => !playFab.IsAuthenticating).Settle();

        Assert.Equal(["status True", "availability True", "first False"], seen);
        Assert.Equal(1, _world.Line.Count(Operations.LoginWithAuthCode.Path));
    }

    [Fact]
    public void A_damaged_account_key_fails_the_sign_in_after_ten_seconds_and_is_not_tried_again()
    {
        _world.CreatePlayer("device", "Ann", wins: 1);
        // The key is spoiled before the game starts, so the automatic sign-in at startup is the
        // one that meets it.
        File.WriteAllText(Path.Combine(_world.OptionsFor("device").DataFolder!, AccountSignIn.KeyFileName), "damaged");

        using var game = _world.Start("device");

        // The main menu is reached only after the wait of about ten seconds for the sign-in. Login
        // type None then leaves nothing for a later start to repeat, while the local win is kept.
        Assert.InRange(Time.UnscaledNow, 10, 12);
        Assert.Equal((EMySocialLoginType.None, ""), (game.PlayFab.LastSocialLoginType, game.PlayFab.PlayFabID));
        Assert.Equal(1, game.Profile.Statistics.GamesWon.Value);
    }

    [Fact]
    public void A_device_login_is_remembered_even_when_it_fails()
    {
        using var game = _world.Start("device");
        var node = new MyStorageDictionary();
        // These clients are built by hand on one storage node, which stands for the save:
        // Serialize writes the login into it, and Initialize of the next client signs in from it.
        var first = new MyPlayFabEditorManager(node, game.Platform);
        first.Authenticate();
        game.Settle();
        first.Serialize();

        _world.Line.Breaks = FaultyLine.Everything;
        // The failed client is serialized as well, so the success of the next one proves that a
        // failure does not erase the login. The equal id shows that it is the same account.
        var offline = AutoLogin();
        _world.Line.Breaks = null;
        var online = AutoLogin();

        Assert.Equal((false, EMySocialLoginType.DeviceUUID), (offline.PlayFabAuthenticated, offline.LastSocialLoginType));
        Assert.Equal((true, first.PlayFabID), (online.PlayFabAuthenticated, online.PlayFabID));

        MyPlayFabEditorManager AutoLogin()
        {
            var client = new MyPlayFabEditorManager(node, game.Platform);
            client.Initialize();
            game.WaitUntil(() => !client.IsAuthenticating);
            client.Serialize();
            return client;
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void With_a_dead_or_silent_server_the_game_starts_and_plays_on_its_local_save(bool silent)
    {
        _world.CreatePlayer("device", "Ann", wins: 4);
        _world.Line.Swallows = FaultyLine.Everything;
        // A silent server only swallows requests, so they end by the timeout of 100 milliseconds
        // set below. For a dead one the line is broken as well.
        _world.Line.Breaks = silent ? null : FaultyLine.Everything;

        using var game = Driver.AtMainMenu(_world.OptionsFor("device") with { RequestTimeout = TimeSpan.FromMilliseconds(100) });
        game.EnterArena().KnockOut(game.Opponent).Settle();

        // The game must have given up and not still be trying; the win is added to the local save,
        // 4 + 1 = 5.
        Assert.False(game.PlayFab.PlayFabAuthenticated || game.PlayFab.IsAuthenticating);
        Assert.Equal(5, game.Profile.Statistics.GamesWon.Value);
        Assert.True(game.Model.SaveAllData());
    }

    [Fact]
    public void Match_reports_survive_a_restart_and_go_out_in_order_when_the_server_is_back()
    {
        using var game = _world.Start("device");
        // The reports are made before any sign-in, so they have to wait. With the event path
        // broken, both must still be held after the restart and the sign-in.
        foreach (var opponent in new[] { "first-opponent", "second-opponent" })
            game.Model.GameServer.MatchAPI.SendMatchReport(
                new(MyMatchReport.ResultType.Draw, false, -1, -1), "DRAW", "", opponent, 90);
        _world.Line.Breaks = Operations.WritePlayerEvent.Path;
        game.Restart().WaitForMainMenu().SignIn().Wait(20);
        Assert.Equal(2, game.Model.GameServer.MatchAPI.UnsentMatchReports.Count);

        _world.Line.Breaks = null;
        game.Wait(31).Restart().WaitForMainMenu().Settle();

        Assert.Empty(game.Model.GameServer.MatchAPI.UnsentMatchReports);
        // Exactly two shows that the repeated attempts made no duplicates, and the pattern below
        // checks that the older report went first.
        Assert.Equal(2, _world.Line.Count(MyPlayFabManager.MatchReportEventName));
        Assert.Matches("(?s)first-opponent.*second-opponent", _world.Line.Heard);
    }

    [Fact]
    public void No_credential_is_logged_or_reported()
    {
        using var game = _world.Start("device").SignIn().Settle();
        Log.Error("Something to report.");
        game.Settle();

        // Takes the token from the last authorization header heard; the carriage return ends the
        // header line.
        var sessionToken = _world.Line.Heard.Split("Bearer ")[^1].Split('\r')[0];
        var pushToken = game.Model.GameServer.FirebaseManager.Implementation.Token;
        var log = string.Concat(game.Log.Select(entry => entry.Message));
        Assert.All([sessionToken, pushToken, Application.DeviceId], secret => Assert.DoesNotContain(secret, log));
        // Shows that a report really went out; without it the check below could pass because
        // nothing was sent. The session token is looked for only in the log, since it has to
        // travel on the line.
        Assert.Contains("errorMessage=Something+to+report.", _world.Line.Heard);
        Assert.DoesNotContain(Application.DeviceId, _world.Line.Heard);
    }
}
