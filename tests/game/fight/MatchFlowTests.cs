/*
 * Plays offline matches and checks what surrounds the fighting: statuses, statistics, reports, the
 * end popup, the repeat limit, rematch answers and emotes. Create sets up a match against a
 * motionless computer, which starts only when OnSceneInitializationOperationsComplete is called.
 * PlayOut does both, sets the health once the status is Playing, waits for the end and returns the
 * popup's request. It closes the popups first, so it can be called again on the same Sparring.
 */
using XQ.Enums;
using XQ.Model;
using XQ.Popups;
using XQ.Testing;

namespace XQ.Tests.Fight;

public sealed class MatchFlowTests
{
    /// <summary>No mind of any kind drives it, so it stands still.</summary>
    private const MyAIRegulator.ForcedAIType Statue = (MyAIRegulator.ForcedAIType)9;

    [Fact]
    public void A_match_goes_through_its_statuses_once_and_nobody_moves_before_the_bell()
    {
        using var sparring = new Sparring();
        var (game, match) = (sparring.Game, Create(sparring, difficulty: 1));
        List<(EMyGameStatus Stored, EMyGameStatus Next)> changes = [];
        // The event comes before the new status is stored, so each entry pairs the old status with
        // the next.
        match.GameState.GameStatusChangedEvent += (_, next) => changes.Add((match.GameState.GameStatus, next));

        match.OnSceneInitializationOperationsComplete();
        // The second call must not start the statuses again; a repeat would show up in changes.
        match.OnSceneInitializationOperationsComplete();
        // W stays down until Playing, so a player that could move too early would have left its
        // starting position.
        game.Hold(Key.W).WaitUntil(() => sparring.Status == EMyGameStatus.Playing);

        Assert.Equal(2, match.EntityManager.AllEntities.Count);
        Assert.Equal(match.Arena.GuestTeamStartingPosition, sparring.Player.Position);
        Assert.Equal(match.Arena.HomeTeamStartingPosition, sparring.Computer.Position);
        Assert.Equal(TimeSpan.FromSeconds(90), match.GameState.RoundTimeLeft);
        Assert.True(game.Profile.HasForfeitedMatch);

        game.WaitUntil(() => sparring.Status == EMyGameStatus.Ended, seconds: 91);
        var statuses = Enum.GetValues<EMyGameStatus>();
        // Pairs each status with its successor in enum order, so a skipped, repeated or reordered
        // status fails.
        Assert.Equal(statuses.Zip(statuses.Skip(1)), changes);
        Assert.False(game.Profile.HasForfeitedMatch);
    }

    /// <summary>
    /// The rows are a knock-out win, a win on health when time runs out, a loss and a draw. The
    /// streak starts at 2: a win makes it 3, a loss clears it and a draw leaves it alone.
    /// </summary>
    [Theory]
    [InlineData(6, 0, 1, 0, 3)]
    [InlineData(4, 3, 1, 0, 3)]
    [InlineData(0, 1, 0, 1, 0)]
    [InlineData(5, 5, 0, 0, 2)]
    public void The_result_is_booked_reported_and_shown(int playerHealth, int computerHealth, int won, int lost, int streak)
    {
        using var sparring = new Sparring();
        var (game, profile, overall) = (sparring.Game, sparring.Game.Profile, sparring.Game.Profile.Statistics);
        overall.CurrentConsecutiveAIMatchWins.Set(2);

        var popup = PlayOut(sparring, playerHealth, computerHealth);

        MyBaseStatistics[] books =
        [
            overall,
            profile.GetStatistics(EMyUnlockableArena.BoxingGym)!,
            profile.GetStatistics(EMyUnlockableCharacter.Default)!,
        ];
        Assert.All(books, book =>
            Assert.Equal((1, won, lost), (book.GamesPlayed.Value, book.GamesWon.Value, book.GamesLost.Value)));
        Assert.Equal((1, streak), (overall.AIMatchesPlayed.Value, overall.CurrentConsecutiveAIMatchWins.Value));

        // Won, lost or drawn, a match leaves exactly one report, in which entity 0 is the player,
        // 1 the computer and -1 nobody.
        var report = Assert.Single(game.Model.GameServer.MatchAPI.UnsentMatchReports);
        Assert.Equal(won == 1 ? profile.PlayerID : lost == 1 ? "XQAI" : "DRAW", report.WinnerPlayerId);
        Assert.Equal((won == 1, won == 1 ? 0 : lost == 1 ? 1 : -1), (report.HomeTeamIsWinner, report.WinnerEntityID));
        Assert.Equal((won == 1, won == lost), (popup.HasWon, popup.MatchResultType == MyMatchReport.ResultType.Draw));
    }

    [Fact]
    public void A_held_punch_cannot_put_off_the_end()
    {
        using var sparring = new Sparring();
        Create(sparring).OnSceneInitializationOperationsComplete();
        sparring.Game.WaitUntil(() => sparring.Status == EMyGameStatus.Playing);
        // Starts a new punch in the first tick without one, as a held button does, so time is
        // likely to run out in the middle of a blow.
        sparring.Match.RoutineRunner.UpdateTickEvent += _ =>
        {
            if (!sparring.Player.HasActiveAttack)
                sparring.Player.PerformAttack(EMyAttackType.Punch);
        };

        sparring.Game.WaitUntil(() => sparring.Status == EMyGameStatus.Ended, seconds: 91);
    }

    [Fact]
    public void Past_the_repeat_limit_a_win_is_reported_but_not_counted_and_the_popup_says_so()
    {
        using var sparring = new Sparring();
        var limit = Ring.Tuning.TimedOpponentRegistrarProperties.TimesStatCountAgainstSamePlayer;

        // ToList plays the matches here, one after another, before the totals below are read. Only
        // the one past the limit comes back with ScoreCounted false.
        var counted = Enumerable.Range(0, limit + 1).Select(_ => PlayOut(sparring, 6, 0).ScoreCounted).ToList();

        Assert.Equal([.. Enumerable.Repeat(true, limit), false], counted);
        Assert.Equal(limit, sparring.Game.Profile.Statistics.GamesWon.Value);
        Assert.Equal(limit + 1, sparring.Game.Model.GameServer.MatchAPI.UnsentMatchReports.Count);
    }

    [Fact]
    public void The_limit_against_a_person_survives_a_restart_and_ends_with_its_window()
    {
        using var game = Driver.AtMainMenu();
        var limit = Ring.Tuning.TimedOpponentRegistrarProperties.TimesStatCountAgainstSamePlayer;
        for (var match = 0; match < limit; match++)
        {
            Assert.True(game.Model.TimedOpponentRegistrar.ScoreCountsAgainstThisPlayer("rival"));
            game.Model.TimedOpponentRegistrar.RegisterPlayedMatch("rival");
            game.Clock.Advance(TimeSpan.FromHours(1));
        }

        var registrar = game.Restart().WaitForMainMenu().Model.TimedOpponentRegistrar;
        Assert.False(registrar.ScoreCountsAgainstThisPlayer("rival"));
        Assert.True(registrar.ScoreCountsAgainstThisPlayer("stranger"));
        var left = registrar.GetTimeLeftUntilScoreCountsAgain("rival");
        // The window runs from the first match, not the last: an hour passes after each, so a
        // limit of 3 would leave the window less 3 hours.
        Assert.Equal(registrar.TimeBetweenCountedStats.TotalHours - limit, left.TotalHours, 0.01);

        game.Clock.Advance(left);
        Assert.True(registrar.ScoreCountsAgainstThisPlayer("rival"));
        registrar.RegisterPlayedMatch("rival");
        // The earlier matches have dropped out of the count, so this one makes it 1.
        Assert.Equal(1, registrar.GetMatchesPlayedAgainstOpponent("rival"));
    }

    [Fact]
    public void After_a_match_the_computer_asks_for_another_or_leaves_or_says_nothing()
    {
        using var sparring = new Sparring(frameRate: 30);
        var answers = Enumerable.Range(1, 100).Select(seed =>
        {
            // Events append to the answer, so a computer that both asked and left, or did either
            // twice, would give a key that the check below does not allow.
            var answer = "";
            sparring.Start(Opponent.Named("chance 0"), seed).Computer.Health = 0;
            sparring.Match.GameEvents.FakeAIRematchRequestedEvent += () => answer += "again";
            sparring.Match.GameEvents.FakeAIDisconnectedEvent += () => answer += "left";
            sparring.Game.Wait(11);
            return answer;
        }).CountBy(answer => answer).ToDictionary();

        Assert.Equal(["", "again", "left"], answers.Keys.Order());
        Assert.InRange(answers["again"], 50, 78);
    }

    [Fact]
    public void A_second_emote_replaces_the_first_and_runs_its_own_full_time()
    {
        using var sparring = new Sparring();
        Create(sparring).OnSceneInitializationOperationsComplete();
        var (emotes, deck) = (sparring.Match.GameEmotesManager, sparring.Game.Profile.EmoteDeck);
        deck.AddSlot(EMyEmote.Heart);
        List<string> events = [];
        emotes.EmoteActivatedForLocalPlayerEvent += emote => events.Add(emote.Properties.EmoteID.ToString());
        emotes.EmoteDeactivatedForLocalPlayerEvent += () => events.Add("off");

        emotes.PerformEmote(sparring.Player.EntityID, EMyEmote.GG);
        sparring.Game.Wait(0.5f);
        deck.ActivateEmote(deck.GetSlotForEmote(EMyEmote.Heart));
        // Measured from the start of Heart, half a second into GG, so that time left over from GG
        // cannot pass for Heart's own.
        var start = Time.UnscaledNow;
        sparring.Game.WaitUntil(() => !emotes.LocalPlayerEmoteActive);

        Assert.Equal(["GG", "off", "Heart", "off"], events);
        var heart = sparring.Game.Model.UnlockablesManager.GetUnlockable(EMyEmote.Heart)!;
        Assert.Equal(heart.Properties.DurationSeconds, Time.UnscaledNow - start, 0.02);
    }

    /// <summary>
    /// Leaves the match unstarted, so that callers can subscribe to events before the first status
    /// change.
    /// </summary>
    private static MyOfflineGame Create(Sparring sparring, float difficulty = 0)
    {
        var model = sparring.Game.Model;
        var parameters = new MyAIMatchStartParameters(model.ProfileData, model.GameProperties, overrideDifficulty: difficulty);
        parameters.SetForcedAI(Statue);
        model.ProfileData.Statistics.AIMatchesPlayedThisSession.Add(1);
        model.CreateOfflineGame(parameters);
        return sparring.Match;
    }

    /// <summary>Plays a match that ends with this much health left, up to its popup.</summary>
    private static MyEndOfMatchPopupRequest PlayOut(Sparring sparring, int playerHealth, int computerHealth)
    {
        var (game, popups) = (sparring.Game, sparring.Game.Model.PopupManager);
        Create(sparring).OnSceneInitializationOperationsComplete();
        game.WaitUntil(() => sparring.Status == EMyGameStatus.Playing);
        (sparring.Player.Health, sparring.Computer.Health) = (playerHealth, computerHealth);
        // With both above zero, the round's 90 seconds have to run out, hence the limit of 91. The
        // popup is due about 2 seconds after the end: absent at 1.9, present at 2.1.
        game.WaitUntil(() => sparring.Status == EMyGameStatus.Ended, seconds: 91).Wait(1.9f);
        Assert.Empty(popups.OpenPopupRequests);

        game.Wait(0.2f);
        var request = Assert.IsType<MyEndOfMatchPopupRequest>(popups.OpenPopupRequests[0]);
        // Clears the popups, as the next PlayOut on this Sparring asserts that none is open before
        // its own is due.
        while (popups.TopPopupRequest is { } open)
        {
            popups.PopupClosing(open);
            popups.PopupClosed();
        }

        return request;
    }
}
