/*
 * Simulates a player who earns by matches alone, with the profile, popup, reward and unlockable
 * managers wired together without the game's screens. Each round, Play books one match and
 * collects the rewards that come up, then BuyTheCheapestFirst spends the balance. The order
 * matters, because the rewards come from the booked statistics and pay for the purchases. The
 * number of locked items after each round shows how fast the collection fills.
 */
using XQ.Model;
using XQ.Popups;
using XQ.Scenes;
using XQ.Testing;

namespace XQ.Tests.Economy;

/// <summary>Holds prices, goals and payouts together, for a player who never visits the store and watches no video.</summary>
public sealed class ProgressionTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor's body, so the engine is up when the routine
    /// runner is created there.
    /// </summary>
    private readonly Driver _engine = Driver.Showing();
    private readonly MyProfileData _profile = new(new());
    private readonly MyPopupManager _popups = new();
    private readonly MyRewardsManager _rewards;
    private readonly MyUnlockablesManager _unlockables;
    private readonly MyUnlockableBase[] _collection;

    public ProgressionTests()
    {
        var content = GameContent.LoadProperties();
        _unlockables = new(content.UnlockableProperties, new(), _profile);
        _rewards = new(new(), _popups, _profile, _unlockables, MyRoutineRunner.Create("Runner"));
        // Made for its effect on the profile and the rewards it is given; nothing here calls it
        // afterwards.
        _ = new MyCurrencyRewarder(content.CurrencyRewarderProperties, _profile, _rewards);
        _collection =
        [
            .. _unlockables.UnlockableCharacters, .. _unlockables.UnlockableArenas, .. _unlockables.UnlockableCrowds,
            .. _unlockables.UnlockableHats, .. _unlockables.UnlockableEmotes,
        ];
    }

    /// <summary>
    /// Worked out anew at each read and copied into a list, so items can be unlocked while a caller
    /// loops over it.
    /// </summary>
    private List<MyUnlockableBase> Locked => [.. _collection.Where(item => !item.IsUnlocked)];

    public void Dispose() => _engine.Dispose();

    [Theory]
    [InlineData(1, 125)]
    [InlineData(2, 200)]
    [InlineData(3, 300)]
    public void Something_is_unlocked_within_three_matches_and_everything_in_time(int matchesPerWin, int matchesForEverything)
    {
        var lockedAtFirst = Locked.Count;
        List<int> stillLocked = [];

        for (var match = 1; match <= matchesForEverything; match++)
        {
            // With three matches to a win, matches 3, 6, 9 and so on are won, which makes 100 wins
            // in 300 matches.
            Play(won: match % matchesPerWin == 0);
            BuyTheCheapestFirst();
            stillLocked.Add(Locked.Count);
        }

        // Index 2 is the state after the third match.
        Assert.True(stillLocked[2] < lockedAtFirst);
        Assert.Empty(Locked.Select(item => item.StringIdentifier));
    }

    /// <summary>In the arena with the fewest wins so far, as a fighter who has a variant left to earn.</summary>
    private void Play(bool won)
    {
        var arena = _unlockables.UnlockableArenas.Where(arena => arena.IsUnlocked)
            .Select(arena => _profile.GetStatistics(arena.ArenaType)!).MinBy(statistics => statistics.GamesWon.Value)!;
        // Null once no such variant is left, in which case the match is booked on the default
        // character.
        var fighter = Locked.OfType<MyUnlockableCharacterVariant>().FirstOrDefault(variant => variant.VariantParent.IsUnlocked);
        // One match counts in three books: overall, for the arena and for the fighter.
        MyBaseStatistics[] books = [_profile.Statistics, arena, _profile.GetStatistics(fighter?.CharacterId ?? default)!];
        foreach (var statistics in books)
        {
            statistics.GamesPlayed.Add(1);
            (won ? statistics.GamesWon : statistics.GamesLost).Add(1);
        }

        // Collecting or closing may bring up a further reward, so this goes on until the top popup
        // is no longer one. The steps do the work of the popup's screen, with the claim marked
        // last.
        while (_popups.TopPopupRequest is MyReceiveRewardPopupRequest request)
        {
            Array.ForEach(request.Rewards, _rewards.CollectReward);
            _popups.PopupClosing(request);
            _rewards.CompletePopupWait();
            _rewards.MarkPendingRewardClaimed(request.Rewards);
        }
    }

    private void BuyTheCheapestFirst()
    {
        foreach (var item in Locked.OrderBy(item => item.PurchaseCurrency.Value))
        {
            // Dependencies are looked at when an item's turn comes, so a purchase earlier in this
            // pass can open a later one. Spending stands last in the condition, so nothing is
            // charged for an item that cannot be bought.
            if (item is { CanBePurchasedWithCurrency: true, HasUnlockDependencies: false }
                && _profile.SpendCurrency(item.PurchaseCurrency))
                item.Unlock();
        }
    }
}
