/*
 * Exercises the player's profile over bare storage dictionaries, without a running game: spending,
 * change events, statistics, the emote deck, the public profile sent over the network, and version
 * comparison. Tests of stored data fill a node first and then construct the object over it, since
 * that is when the old content is read.
 */
using OstrelNetCore.Data;
using XQ.Enums;
using XQ.Storage;
using static XQ.Enums.EMyCurrencyType;

namespace XQ.Tests;

public sealed class ProfileTests
{
    [Fact]
    public void Only_what_the_balance_covers_can_be_spent_and_a_negative_price_pays_nothing()
    {
        var profile = new MyProfileData(new());
        var changes = 0;
        profile.CurrencyBalanceChangedEvent += () => changes++;
        profile.EarnCurrency(new(Coins, 100));

        Assert.True(profile.SpendCurrency(new(Coins, 30)));
        Assert.False(profile.SpendCurrency(new(Coins, 80)));
        // No gloves were ever earned, and even a price of zero is refused in a currency that the
        // profile does not hold.
        Assert.False(profile.SpendCurrency(new(BoxingGloves, 0)));
        Assert.True(profile.SpendCurrency(new(Coins, -5)));
        // 100 less 30 is 70; the two refusals change nothing; the price of -5 is charged as 5 and
        // leaves 65. The three changes are the earning and the two accepted payments, so a refusal
        // raises no event.
        Assert.Equal((65m, 3), (profile.CurrencyBalance.GetValue(Coins), changes));
    }

    [Fact]
    public void Choices_are_announced_only_when_they_change()
    {
        var profile = new MyProfileData(new());
        List<string> heard = [];
        profile.NickNameChangedEvent += name => heard.Add($"name {name}");
        profile.CharacterChangedEvent += () => heard.Add("character");
        profile.ArenaChangedEvent += () => heard.Add("arena");
        profile.HatChangedEvent += () => heard.Add("hat");

        // The second round of "a" assigns equal values and must stay silent, which leaves four
        // announcements for "a" and four for "b", in the order of assignment.
        foreach (var round in new[] { "a", "a", "b" })
        {
            (profile.Nickname, profile.CharacterStringIdentifier) = (round, round);
            (profile.ArenaStringIdentifier, profile.HatStringIdentifier) = (round, round);
        }

        Assert.Equal(["name a", "character", "arena", "hat", "name b", "character", "arena", "hat"], heard);
        Assert.Equal("b", profile.HatStringIdentifier);
    }

    [Fact]
    public void A_profile_from_before_versions_were_recorded_keeps_its_age_and_gains_the_statistics_nodes()
    {
        var node = new MyStorageDictionary();
        // A stored character without a recorded version is what marks the profile as an old one,
        // which then counts as playing since 0.9.0.
        node.Set(MyProfileData.CharacterIdentifierKey, "unlockable_character_dark");

        // Serializing writes into the node itself, so the second profile and the key checks below
        // see the result.
        new MyProfileData(node).Serialize();

        Assert.Equal(new(0, 9, 0), new MyProfileData(node).PlayingSinceVersion);
        Assert.All(["ProfileStats", "ArenaStats_-1", "ArenaStats_1", "CharacterStats_8"], key => Assert.True(node.HasKey(key)));
    }

    [Fact]
    public void The_best_streak_outlives_a_loss_and_every_counter_is_found_under_its_own_kind()
    {
        var statistics = new MyProfileData(new()).Statistics;

        statistics.CountConsecutiveAIWin();
        statistics.CountConsecutiveAIWin();
        statistics.ClearConsecutiveAIWins();
        statistics.CountConsecutiveAIWin();

        // Two wins, a loss and one win give a current streak of 1, while the highest stays at 2.
        Assert.Equal((1, 2), (statistics.CurrentConsecutiveAIMatchWins.Value, statistics.HighestConsecutiveAIMatchWins.Value));
        // Catches a statistic that is missing or mapped to the counter of another kind; the ratio
        // is left out of this check.
        Assert.All(
            Enum.GetValues<EMyTrackedStatistic>().Except([EMyTrackedStatistic.WinLoseRatio]),
            kind => Assert.Equal(kind, statistics.StatisticToInstance(kind)?.Statistic));
    }

    [Fact]
    public void The_public_profile_arrives_whole()
    {
        var sent =
            new MyPublicProfileData("Zoë", 3, 2, "NL", "character", "arena", "crowd", "id", "hat").ToNetworkEventParameters();

        // Goes through the serialized event, as a received one would. All the values differ, so
        // two swapped fields would show in the comparison.
        var received = MyPublicProfileData.ConstructFromNetworkEvent(new(new MyNetworkEvent(1, sent).Serialize()));

        Assert.Equal(sent, received.ToNetworkEventParameters());
    }

    [Fact]
    public void A_stored_deck_is_cut_to_six_and_then_loses_its_blanks()
    {
        var node = new MyStorageDictionary();
        node.Set(Model.MyEmoteDeck.DeckKey, [0, -1, 1, 2, 3, 4, 5, 6]);
        var deck = new Model.MyEmoteDeck(node);

        EMyEmote[] additions = [EMyEmote.None, EMyEmote.Angry, EMyEmote.Laugh, EMyEmote.Heart];

        // The first six stored are 0, -1, 1, 2, 3 and 4; without the blank, five remain. So Laugh
        // takes the last slot and Heart finds the deck full. Dropping blanks before the cut would
        // have left six and no room for Laugh.
        Assert.Equal(["Unknown", "EmoteAlreadyInDeck", "Success", "DeckFull"], additions.Select(e => deck.AddSlot(e).ToString()));
    }

    /// <summary>
    /// The result places the given version relative to 1.7.0. 1.7.3 is equal while patches are
    /// ignored and higher once they count; a negative part makes the version invalid.
    /// </summary>
    [Theory]
    [InlineData(1, 6, 9, true, EMyGameVersionComparison.Lower)]
    [InlineData(2, 0, 0, false, EMyGameVersionComparison.Higher)]
    [InlineData(1, 7, 3, false, EMyGameVersionComparison.Equal)]
    [InlineData(1, 7, 3, true, EMyGameVersionComparison.Higher)]
    [InlineData(2, -1, 0, true, EMyGameVersionComparison.Invalid)]
    public void Another_version_is_placed_relative_to_ours(
        int major, int minor, int patch, bool checkPatch, EMyGameVersionComparison place) =>
        Assert.Equal(place, new MyXQGameVersion(1, 7, 0).CompareVersions(new(major, minor, patch), checkPatch));
}
