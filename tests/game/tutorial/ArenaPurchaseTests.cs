/*
 * Checks the lesson in which the player is given gloves and buys an arena with them. The saved
 * game starts with the earlier lessons done, and the Pupil plays the trainer's dialogue up to a
 * named line, from where each test interferes with a restart, another reward, a changed balance or
 * stray clicks. Pupil and test act on the same game, so either may take the next step.
 */
using XQ.Enums;
using XQ.Model;
using XQ.Testing;

namespace XQ.Tests;

public sealed class ArenaPurchaseTests : IDisposable
{
    private const int Gift = 250;

    private readonly Driver _game = new Driver().SaveAsTaught(upTo: EMyTutorial.PurchaseArenaTutorial);
    private readonly Pupil _pupil;

    /// <summary>
    /// The pupil needs the finished _game, which a field initializer may not refer to.
    /// </summary>
    public ArenaPurchaseTests() => _pupil = new(_game);

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(0.1f)]
    [InlineData(1)]
    public void A_gift_collected_between_two_restarts_is_neither_waited_for_nor_given_again(float secondsBeforeQuitting)
    {
        // The first restart comes while the gift is still on offer, the second 0, 0.1 or 1 second
        // after it is collected. The balance must then be 250 in each case, neither 0 nor 500.
        _pupil.PlayToLine("collect_reward_to_continue").Restart().Click("collect").Wait(secondsBeforeQuitting).Restart();

        _pupil.PlayToLine("open_arena_popup").Wait(1);
        Assert.Equal(Gift, _game.Gloves);
    }

    [Fact]
    public void Another_reward_does_not_pass_for_the_gift()
    {
        _pupil.PlayToLine("making_big_name");
        var prize = MyCurrencyReward.CurrencyReward(EMyCurrencyType.Coins, 5, EMyRewardTag.EndOfRound);
        _game.Model.RewardsManager.RegisterReward(prize);

        // Collecting the coins must leave the trainer at his line, still waiting for the gloves.
        _game.Click("trainer_continue").Click("collect").Wait(2);
        Assert.Equal("collect_reward_to_continue", Pupil.Line);
    }

    /// <summary>
    /// The price is 250. From 100 gloves the player is raised by 150 and ends with 0; 300 need no
    /// help and leave 50.
    /// </summary>
    [Theory]
    [InlineData(100, 0)]
    [InlineData(300, 50)]
    public void The_gloves_are_topped_up_to_the_price_and_no_further(int gloves, int glovesLeft)
    {
        // Spends the gift first, so the balance is exactly the number of the case when the lesson
        // resumes.
        _pupil.PlayToLine("open_arena_popup").Profile.SpendCurrency(new(EMyCurrencyType.BoxingGloves, Gift));
        _game.Earn(EMyCurrencyType.BoxingGloves, gloves).Restart();

        _pupil.PlayThrough(EMyTutorial.PurchaseArenaTutorial);
        Assert.Equal(glovesLeft, _game.Gloves);
    }

    [Theory]
    [InlineData("open_arena_popup")]
    [InlineData("tap_this_arena")]
    [InlineData("click_to_purchase")]
    public void No_click_leads_away_from_the_hand(string line)
    {
        _pupil.PlayToLine(line).Wait(1);
        var wanted = Pointer.ControlAt(Pupil.Fingertip!.Value);
        // The controls are copied before the loop, because a click may change what is on screen.
        foreach (var (_, point) in Sight.Controls.Where(reach => reach.Control != wanted).ToArray())
            _game.ClickAt(point).Wait(0.5f);

        Assert.Equal(line, Pupil.Line);
        Assert.Same(wanted, Pointer.ControlAt(Pupil.Fingertip!.Value));
    }
}
