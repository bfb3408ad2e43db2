using XQ.Enums;
using XQ.Model;
using XQ.Scenes;
using XQ.Testing;
using XQ.View;

namespace XQ.Tests.Presentation;

public sealed class MatchScreenTests : IDisposable
{
    private readonly Driver _game = Driver.AtMainMenu();

    private static string PlayersHearts => string.Join(' ', Driver.FindAll<MyHealthView>().First().HealthContainer
        .GetAllBelow<Image>().Select(heart => heart.Sprite!.Name["heart_".Length..]));

    private static IEnumerable<bool> SeatsTaken =>
        Driver.FindAll<MyCrowdMemberView>().Select(seat => seat.AnimatedSprite.IsPlaying);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_match_goes_from_the_cards_over_the_countdown_to_the_clock_and_the_controls()
    {
        _game.Click("play_now").WaitForText("Won 0");
        Assert.Empty(Sight.Named("pad"));

        _game.WaitForText("Get ready").Wait(0.7f);
        Assert.False(Driver.Sees("Won 0"));
        Assert.Equal("countdown_3", Driver.FindAll<MyGameCountdownView>().Single().CountdownImage.Sprite?.Name);
        Assert.Single(Sight.Named("pad"));

        _game.WaitForText("1:29");
        Assert.False(Driver.Sees("Get ready"));
        Assert.Single(_game.Heard, "bell_ring");

        _game.Click("kick").Step(2);
        Assert.Same(_game.Player.KickAttack, _game.Player.ActiveAttack);
    }

    [Fact]
    public void Hearts_show_halves_and_the_crowd_claps_from_the_last_one_until_the_knock_out()
    {
        _game.EnterArena("main_event", "main_event_big");
        Assert.Equal("full full full", PlayersHearts);
        _game.Player.Health = 4;
        Assert.Equal("full full empty", PlayersHearts);

        _game.Player.Health = _game.Opponent.Health = 1;
        _game.Step();
        Assert.Equal("half empty empty", PlayersHearts);
        Assert.Equal(["audience_clap1"], Claps());

        _game.KnockOut(_game.Opponent).Heard.Clear();
        _game.Wait(5);
        Assert.Empty(Claps());

        IEnumerable<string> Claps() => _game.Heard.Where(clip => clip.StartsWith("audience_clap", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("main_event_friends_and_family", 0.07f)]
    [InlineData("main_event_sold_out", 0.4f)]
    public void The_crowd_cheers_as_loudly_as_it_is_large(string crowd, float share)
    {
        _game.EnterArena("main_event", crowd).WaitForStatus(EMyGameStatus.Playing).Opponent.Health = 0;
        _game.WaitUntil(() => VolumeOf("player_fall") > 0);
        Assert.Equal(share, VolumeOf("audience_cheer") / VolumeOf("player_fall"), tolerance: 1e-4);

        float VolumeOf(string clip) => _game.Loop.Sounds.FirstOrDefault(sound => sound.Clip?.Name == clip).Volume;
    }

    [Theory]
    [InlineData(true, 11.25f, 7.5f)]
    [InlineData(false, 7.5f, 11.25f)]
    public void The_countdown_zooms_evenly_to_the_size_that_the_player_chose(bool zoomed, float start, float play)
    {
        _game.Model.Settings.SetArenaZoomEnabled(zoomed);
        _game.EnterArena();
        Assert.Equal(start, Camera.Main!.Size);
        _game.WaitForStatus(EMyGameStatus.Countdown).Wait(1.5f);
        Assert.Equal((start + play) / 2, Camera.Main.Size, tolerance: 0.1);
        _game.WaitForStatus(EMyGameStatus.Playing);
        Assert.Equal(play, Camera.Main.Size);
    }

    [Theory]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void Only_the_players_own_pain_shakes_the_camera_and_only_if_allowed(bool allowed, bool playerIsHurt, bool shakes)
    {
        _game.Model.Settings.SetEnableScreenShake(allowed);
        _game.EnterArena();
        var rest = Camera.Main!.Owner.Position;
        (playerIsHurt ? _game.Player : _game.Opponent).Health--;
        _game.Wait(0.1f);
        Assert.Equal(shakes, Camera.Main.Owner.Position != rest);
        _game.Wait(1);
        Assert.Equal(0, Vector2.Distance(rest, Camera.Main.Owner.Position), tolerance: 1e-4);
    }

    [Theory]
    [InlineData("boxing_gym_tutorial", "boxing_gym_empty", 0)]
    [InlineData("boxing_gym_tutorial", "boxing_gym_friends_and_family", 13)]
    [InlineData("main_event", "main_event_medium", 76)]
    [InlineData("an_arena_from_a_newer_version", "boxing_gym_sold_out", 23)]
    public void The_crowd_takes_its_share_of_the_seats_around_a_ring_that_fits_the_grid(string arena, string crowd, int taken)
    {
        _game.EnterArena(arena, crowd);
        Assert.Equal(taken, SeatsTaken.Count(isTaken => isTaken));
        Assert.Equal(_game.Model.Game!.Grid.Centre, Camera.Main!.Owner.Position);
        Assert.Empty(_game.Errors);
    }

    [Fact]
    public void Each_ring_is_drawn_where_the_catalogue_lets_the_fighters_walk()
    {
        foreach (var arena in _game.Model.UnlockablesManager.UnlockableArenas)
        {
            var (drawn, grid) = (ArenaLayout.Read(arena.ArenaType), MyArenaGrid.FromUnlockableArena(arena));
            Assert.Equal(new(grid.Centre, (grid.Centre - arena.ArenaGridWorldPositionOrigin) * 2), drawn.Floor);
            Assert.Equal((arena.HomeTeamStartingPosition, arena.GuestTeamStartingPosition), (drawn.HomeSpawn, drawn.GuestSpawn));
        }
    }

    [Fact]
    public void The_seed_alone_decides_who_sits_where()
    {
        _game.EnterArena("main_event", "main_event_empty");
        Assert.Equal(SeatsFor(seed: 7), SeatsFor(seed: 7));
        Assert.NotEqual(SeatsFor(seed: 7), SeatsFor(seed: 8));

        bool[] SeatsFor(int seed)
        {
            var crowd = Driver.FindAll<MyCrowdManagerView>().Single();
            foreach (var seat in crowd.GetCrowdMembersFromSections())
                seat.SetCrowdMemberState(MyCrowdMemberView.CrowdMemberState.Absent);
            crowd.Initialize(_game.Model.UnlockablesManager.GetCrowd("main_event_small"), seed);
            return [.. SeatsTaken];
        }
    }

    [Fact]
    public void A_friend_request_to_the_computer_is_sent_once()
    {
        _game.EnterArena().Click("friend_add").Click("Close");
        Assert.Empty(Sight.Named("friend_add"));
    }

    [Fact]
    public void The_emote_bar_plays_one_emote_at_a_time_and_stays_as_it_was_left()
    {
        var deck = _game.Profile.EmoteDeck;
        deck.AddSlot(EMyEmote.GG);
        deck.SetCustomEmoteDeckVisibility(true);
        var played = 0;
        _game.EnterArena().Model.Game!.GameEmotesManager.EmoteActivatedForLocalPlayerEvent += _ => played++;

        _game.DoubleClick("emote");
        var bubble = Driver.FindAll<MyEmoteView>().First().Bubble;
        Assert.Equal((1, true), (played, bubble.ActiveSelf));
        _game.WaitUntil(() => !bubble.ActiveSelf).Click("hide_emotes").Wait(0.5f).Model.GoBackToMainMenu();

        _game.WaitForMainMenu().EnterArena();
        Assert.Empty(Sight.Named("emote"));
        _game.Click("show_emotes").Click("emote");
        Assert.True(deck.DeckShouldBeVisible);
    }

    [Fact]
    public void Drawing_a_fight_in_the_sold_out_arena_makes_no_garbage()
    {
        _game.EnterArena("main_event", "main_event_sold_out").WaitForStatus(EMyGameStatus.Playing).Hold(Key.W).Wait(2);
        var bytes = new long[300];
        for (var frame = 0; frame < bytes.Length; frame++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            _game.Loop.RunFrame(1f / 60);
            bytes[frame] = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // A new plan, a blow or the next second on the clock may cost a little; a frame in which they go on may not.
        Assert.Equal(0, bytes.Order().ElementAt(bytes.Length / 2));
    }
}
