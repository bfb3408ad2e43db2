/*
 * Checks the rules of unlocking against the game's own catalogue or a small one made up for the
 * case: criteria, dependencies, lookups and the random choice of opponents. Managers are built
 * from a catalogue, a storage node and a profile. Changing the profile's statistics drives the
 * criteria, and building a second manager on the same node replays a restart.
 */
using XQ.Enums;
using XQ.Model;
using XQ.Properties;
using XQ.Scenes;
using XQ.Storage;

namespace XQ.Tests.Economy;

public sealed class UnlockablesTests
{
    private readonly MyProfileData _profile = new(new());
    private readonly MyStorageDictionary _node = new();
    private readonly MyUnlockableProperties _catalogue = GameContent.LoadProperties().UnlockableProperties;

    [Fact]
    public void A_criterion_counts_only_its_own_arena_and_is_met_on_reaching_the_minimum()
    {
        var crowd = Find(new(_catalogue, _node, _profile), "boxing_gym_friends_and_family");
        var minimum = (int)crowd.BaseProperties.UnlockCriteria[0].MinimumValue;
        var gymWins = _profile.GetStatistics(EMyUnlockableArena.BoxingGym)!.GamesWon;

        _profile.Statistics.GamesWon.Set(minimum);
        _profile.GetStatistics(EMyUnlockableArena.Default)!.GamesWon.Set(minimum);
        // The overall wins and those of another arena are already at the minimum, so only the
        // gym's own count can hold the crowd back. One more win makes it equal to the minimum,
        // which is enough.
        gymWins.Set(minimum - 1);
        Assert.False(crowd.IsUnlocked);

        gymWins.Add(1);
        Assert.True(crowd.IsUnlocked);
    }

    [Theory]
    [InlineData("later", false)]
    [InlineData("not_in_the_catalogue", true)]
    public void A_locked_dependency_holds_at_start_up_wherever_it_stands_in_the_catalogue(string dependency, bool unlocked)
    {
        var later = new MyUnlockableHatProperties { StringIdentifier = "later", HatID = EMyHat.Crown };
        // A minimum of 0 is met from the start, which leaves the dependency to decide. It is
        // listed before the hat it depends on; an id that the catalogue lacks does not block it.
        var earlier = later with
        {
            StringIdentifier = "earlier",
            UnlockCriteria = [new() { Statistic = EMyTrackedStatistic.GamesWon, MinimumValue = 0 }],
            UnlockableDependencies = [dependency],
        };

        var manager = new MyUnlockablesManager(new() { UnlockableHatProperties = [earlier, later] }, _node, _profile);

        Assert.Equal(unlocked, Find(manager, "earlier").IsUnlocked);
    }

    [Fact]
    public void Lookups_go_by_kind_and_what_is_free_cannot_stay_locked()
    {
        var lastRun = new MyUnlockablesManager(_catalogue, _node, _profile);
        lastRun.Get(EMyUnlockableArena.BoxingGym)!.Lock();
        // Puts the lock into _node, where the next manager finds it. The default arena must come
        // out unlocked all the same.
        lastRun.Serialize();

        var manager = new MyUnlockablesManager(_catalogue, _node, _profile);

        // The first id belongs to a hat, so the lookup for an arena passes over it and takes the
        // second.
        var arena = manager.GetUnlockable<MyUnlockableArena>("crown_hat", manager.FirstUnlockedArenaStringIdentifier);
        Assert.Equal(MyUnlockablesManager.DefaultArenaIdentifierKey, arena?.StringIdentifier);
        Assert.IsType<MyUnlockableCharacterVariantParent>(manager.Get(EMyUnlockableCharacter.Karate));
    }

    [Fact]
    public void A_third_of_opponents_are_the_plain_fighter_mostly_bare_headed_and_none_wears_a_trainee_hat()
    {
        // A fixed seed makes the shares repeatable. Of 6000 opponents, 1820 to 2180 may be the
        // plain fighter.
        Rng.Reset(1);
        var opponents =
            Enumerable.Range(0, 6000).Select(_ => MyUnlockablesManager.GetRandomCharacterWithHat(_catalogue)).ToList();
        var plain = opponents.FindAll(opponent => opponent.Character == MyUnlockablesManager.DefaultCharacterIdentifierKey);

        Assert.Equal(1 / 3.0, plain.Count / 6000.0, tolerance: 0.03);
        // About 0.867, so between roughly 84 and 90 percent of the plain fighters go without a
        // hat.
        Assert.Equal(0.8 + 0.2 / 3, plain.Count(opponent => opponent.Hat == "") / (double)plain.Count, tolerance: 0.03);
        Assert.DoesNotContain(opponents, opponent => opponent.Hat.Contains("trainee"));
        Assert.Contains(opponents, opponent => opponent.Character == "unlockable_character_karate_master");
    }

    private static MyUnlockableBase Find(MyUnlockablesManager manager, string id) => manager.GetUnlockable<MyUnlockableBase>(id)!;
}
