/*
 * Plays the collection screens by clicking on visible names, then checks the purse, the profile
 * and the tiles. Tiles and Tile find what is on show at that moment, while the profile tells what
 * was really chosen. Most tests start at the main menu with a purse that just covers, or just
 * misses, the prices involved. The longest one carries its choices into a fight, through a restart
 * and into another fight.
 */
using XQ.Enums;
using XQ.Model;
using XQ.Popups;
using XQ.Testing;
using XQ.View;

namespace XQ.Tests.Economy;

public sealed class CollectionScreenTests
{
    /// <summary>
    /// Searches the scene anew whenever it is enumerated, and leaves out tiles that are not
    /// running.
    /// </summary>
    private static IEnumerable<MyUnlockableSelectorItem> Tiles =>
        Driver.FindAll<MyUnlockableSelectorItem>().Where(tile => tile.IsRunning);

    [Fact]
    public void What_a_player_wins_buys_and_chooses_is_in_the_next_fight_and_outlasts_a_restart()
    {
        using var game = Driver.AtMainMenu(coins: 250, gloves: 250);
        game.Click("play_now").WaitForStatus(EMyGameStatus.Playing).KnockOut(game.Opponent).WaitForText("120 Coins");
        game.Click("double_with_video").Click("give_consent").WaitForText("240 Coins").Click("collect");
        game.Click("main_menu").WaitForMainMenu();

        game.Click("fighters").Click("Spitfire").Click("unlock").Click("select").Click("X");
        game.Click("hats").Click("Red Headgear").Click("unlock").Click("Red Headgear");
        game.Click("arena").Click("Main Event").Click("unlock").Click("Main Event").Click("Small Crowd");
        // Good Game goes into the deck and is taken out again, so a single emote is left for the
        // ring.
        game.Click("emotes").Click("Thumbs Up").Click("Good Game").Click("Remove").Click("X");
        // The doubled reward lifts 250 coins to 490, of which Spitfire takes 300. Main Event costs
        // the 250 gloves the game began with, so the 6 left over were earned on the way.
        Assert.Equal((40, 6), (game.Coins, game.Gloves));

        AssertDressedInTheRing(game.Click("play_now"));

        // From the third match on, the button looks for a player online.
        game.Restart().WaitForMainMenu().Click("collect");
        // Enters with the ids read back from the profile, so a choice lost in the restart would
        // show in the ring.
        AssertDressedInTheRing(game.EnterArena(game.Profile.ArenaStringIdentifier, game.Profile.CrowdStringIdentifier));
        Assert.Empty(game.Errors);

        static void AssertDressedInTheRing(Driver game)
        {
            game.WaitForStatus(EMyGameStatus.Playing);
            Assert.Equal("Arena", SceneManager.Loaded.Single().Name);
            Assert.Equal(EMyPlayerPrefab.DefaultFemaleHome, game.Player.PrefabID);
            Assert.Equal("trainee_hat_red", game.Player.HatStringIdentifier);
            Assert.Equal("main_event_small", game.Profile.CrowdStringIdentifier);
            // One seat that shows something other than the empty chair is enough to prove that a
            // crowd came.
            Assert.Contains(Driver.FindAll<MyCrowdMemberView>(), seat => seat.AnimatedSprite.Current != seat.EmptyChairSprite);
            Assert.Equal("thumbs_up_0", Assert.Single(Driver.FindAll<MyEmoteSlotView>()).EmotePreviewImage.Sprite?.Name);
        }
    }

    [Fact]
    public void An_arena_whose_crowd_is_not_chosen_shows_the_largest_crowd_owned_there_and_a_locked_one_its_own_picture()
    {
        using var game = Driver.AtMainMenu(gloves: 250);
        game.Click("arenas");
        Assert.Equal("default", TileNamed("Main Event").SelectorImage.Sprite?.Name);

        game.Click("Main Event").Click("unlock").Click("Main Event").Click("Small Crowd").Wait(1);
        // Choosing a crowd in Main Event leaves the gym without a chosen one, so its tile falls
        // back on the largest owned there, which is the empty hall.
        Assert.Equal("boxing_gym_empty", TileNamed("Boxing Gym").SelectorImage.Sprite?.Name);
        Assert.Equal("default_small", TileNamed("Main Event").SelectorImage.Sprite?.Name);

        game.Click("Boxing Gym").Wait(0.5f);
        Assert.Equal("boxing_gym_empty", Driver.FindAll<MySelectArenaCrowdPopup>().Single().ArenaIcon.Sprite?.Name);

        static MyUnlockableSelectorItem TileNamed(string name) => Tiles.Single(tile => tile.NameText.Text == name);
    }

    [Theory]
    [InlineData("fighters", "Spitfire", 300, 0)]
    [InlineData("hats", "Ball Cap", 200, 0)]
    [InlineData("arenas", "Main Event", 0, 250)]
    [InlineData("emotes", "Heart", 400, 0)]
    public void One_short_of_the_price_is_refused_and_a_double_click_pays_once(string tab, string item, int coins, int gloves)
    {
        // The currency that is not needed starts from -1, which has to count as nothing for the
        // sums below to come out at 1000.
        using var game = Driver.AtMainMenu(coins: coins - 1, gloves: gloves - 1);

        // Turning the offer down leaves the item's popup open, so unlock can be clicked again
        // without going back to the tile.
        game.Click(tab).Click(item).Click("unlock").WaitForText(coins > 0 ? "enough Coins" : "enough Gloves").Click("not_now");
        game.Earn(EMyCurrencyType.Coins, coins > 0 ? 1001 : 1000).Earn(EMyCurrencyType.BoxingGloves, gloves > 0 ? 1001 : 1000);
        game.DoubleClick("unlock").Wait(1);

        // For Spitfire 299 + 1001 - 300 = 1000; paying twice would leave 700.
        Assert.Equal((1000, 1000), (game.Coins, game.Gloves));
        Assert.False(Tile(item).LockImageObject.ActiveSelf || Tile(item).Price.IsRunning);
    }

    [Fact]
    public void Unlocked_hats_come_first_and_a_click_on_the_worn_one_takes_it_off()
    {
        using var game = Driver.AtMainMenu();
        game.Model.UnlockablesManager.GetUnlockable<MyUnlockableHat>("crown_hat")!.Unlock();

        game.Click("hats").Click("Crown");
        // Unlocked behind the screen's back, the crown still moves ahead of the headband.
        Assert.Equal(["Crown", "Headband"], Tiles.Take(2).Select(tile => tile.NameText.Text));
        Assert.Equal(("crown_hat", true), (game.Profile.HatStringIdentifier, Tile("Crown").CheckMarkIconObject.ActiveSelf));

        game.Click("Crown");
        Assert.Equal(("", false), (game.Profile.HatStringIdentifier, Tile("Crown").CheckMarkIconObject.ActiveSelf));
    }

    [Fact]
    public void A_variant_needs_its_parent_and_is_shown_first_once_chosen()
    {
        using var game = Driver.AtMainMenu(coins: 1500, gloves: 300);

        game.Click("fighters").Click("Karate Student").WaitForText("Wins with Karate Student: 0/25").Click("Karate Master");
        game.Click("unlock").WaitForText("unlock:\nKarate Student").Click("Close");
        // The refusal must come before the payment.
        Assert.Equal(300, game.Gloves);

        // Once the parent is owned, the variant can be bought although the 25 wins are still
        // missing.
        game.Click("Karate Student").Click("unlock").Click("Karate Master").Click("unlock").Click("select").Click("X").Wait(1);
        Assert.Equal("unlockable_character_karate_master", game.Profile.CharacterStringIdentifier);
        // A variant has no tile to mark, so the parent's tile carries the check mark for it.
        Assert.True(Tile("Karate Student").CheckMarkIconObject.ActiveSelf);

        game.Click("Karate Student");
        Assert.Equal("KARATE MASTER", Driver.FindAll<MyUnlockableCharacterInfoPopup>().Single().Title.Text);
    }

    [Fact]
    public void A_crowd_names_what_must_come_first_and_then_its_own_terms()
    {
        using var game = Driver.AtMainMenu(coins: 350);

        game.Click("arenas").Click("Boxing Gym").Click("Small Crowd").WaitForText("First you need").Wait(0.5f);
        // Looked for after half a second, so that a button arriving late would be noticed too.
        Assert.Null(Sight.PointToClick("unlock"));

        // With the first crowd owned, the same tile shows its own terms. The 350 coins have to
        // cover both crowds.
        game.Click("X").Click("Friends & Family").Click("unlock").Click("Small Crowd").WaitForText("Wins: 0/5");
        game.Click("unlock").Click("Small Crowd").Wait(1);
        Assert.Equal("boxing_gym_small", game.Profile.CrowdStringIdentifier);
        Assert.Equal("boxing_gym_small", Tile("Boxing Gym").SelectorImage.Sprite?.Name);
    }

    [Fact]
    public void A_full_deck_refuses_a_seventh_emote_until_one_is_taken_out()
    {
        using var game = Driver.AtMainMenu();
        foreach (var emote in game.Model.UnlockablesManager.UnlockableEmotes)
            emote.Unlock();

        game.Click("emotes").WaitForText("Your deck is empty");
        // The names are copied before the first click, as the lazy search would otherwise run on
        // while the clicks change the screen.
        foreach (var name in Tiles.Select(tile => tile.NameText.Text).ToArray())
            game.Click(name);

        // Angry is in the deck by now, so clicking it takes it out and frees the place that Too
        // Easy then gets.
        game.WaitForText("Deck is full").Click("Close").Click("Angry").Click("Too Easy");
        Assert.Equal(
            [EMyEmote.ThumbsUp, EMyEmote.GG, EMyEmote.Crying, EMyEmote.Heart, EMyEmote.Laugh, EMyEmote.Ez],
            game.Profile.EmoteDeck.Deck);
        Assert.Equal(6, Driver.FindAll<MyEmoteDeckSlotView>().Count());
        Assert.False(Tile("Angry").CheckMarkIconObject.ActiveSelf);
    }

    [Fact]
    public void A_locker_is_open_exactly_while_its_popup_is_however_fast_that_comes_and_goes()
    {
        using var game = Driver.AtMainMenu();

        game.Click("fighters").Click("Spitfire").Step(3);
        // Closed after three frames, while the locker is still on its way open. The quick clicks
        // that follow end with an open popup, and the locker must agree with the last of them.
        Driver.FindAll<MyUnlockableCharacterInfoPopup>().Single().Close(instant: true);
        game.Click("Spitfire").Click("X").Click("Spitfire").Wait(1);
        Assert.True(Tile("Spitfire").LockerViewOpen);

        game.Click("X").Wait(1);
        Assert.True(Tile("Spitfire").LockerViewClosed);
    }

    [Theory]
    [InlineData("Rookie", 18)]
    [InlineData("Kung Fu Fighter", 25)]
    public void A_fighter_on_show_makes_every_move_but_never_falls(string fighter, int animations)
    {
        using var game = Driver.AtMainMenu(new() { FrameRate = 20 }).Click("fighters").Click(fighter).Step();
        var preview = Driver.FindAll<MyCharacterRandomAnimationImage>().Single(preview => preview.IsRunning).AnimatedImage;
        HashSet<IReadOnlyList<Sprite>> seen = [];

        // Add is true only for frames not seen before, so the count is checked just when it grows.
        // This relies on an animation giving the same list each time it plays. The limit allows
        // five seconds for each: 90 for Rookie, 125 for Kung Fu Fighter.
        game.WaitUntil(() => seen.Add(preview.Frames) && seen.Count == animations, seconds: 5 * animations);

        Assert.DoesNotContain(seen, frames => frames[0].Name.StartsWith("ko", StringComparison.Ordinal));
    }

    private static MyUnlockableSelectorItem Tile(string name) => Tiles.Single(tile => tile.NameText.Text == name);
}
