/*
 * Puts a reward on screen and checks what the collect and video buttons pay, and how the currency
 * bar follows the balance. Offering starts the game and registers a reward that a video can
 * double; the tests then click and compare the coins, which change on collecting and not before.
 * The bar is tested by counting frames instead.
 */
using XQ.Enums;
using XQ.Model;
using XQ.Testing;
using XQ.UserInterface;

namespace XQ.Tests.Economy;

public sealed class RewardScreenTests
{
    [Fact]
    public void A_double_click_on_collect_pays_once_and_leaves_the_next_batch_alone()
    {
        using var game = Offering(50);
        // Has another tag and arrives while the first popup is open, so it becomes a batch of its
        // own.
        game.Model.RewardsManager.RegisterReward(
            MyCurrencyReward.CurrencyReward(EMyCurrencyType.Coins, 7, EMyRewardTag.Tutorial));

        // The second click must neither pay the 50 again nor collect the 7 that come up next.
        game.DoubleClick("collect").WaitForText("7 Coins");

        Assert.Equal(50, game.Coins);
        Assert.Null(Sight.PointToClick("double_with_video"));
        Assert.Equal(57, game.Click("collect").Coins);
    }

    [Fact]
    public void Only_a_video_watched_to_its_end_doubles_and_only_once()
    {
        using var game = Offering(50);

        game.Click("double_with_video").Click("give_consent").Click("Skip").Wait(1);
        // Skipping gives nothing but also costs nothing: the button remains for another try.
        Assert.True(Driver.Sees("50 Coins"));

        game.DoubleClick("double_with_video").WaitForText("100 Coins").Wait(1);
        Assert.True(Driver.Sees("x2"));
        Assert.Null(Sight.PointToClick("double_with_video"));
        Assert.Equal(0, game.Coins);
        Assert.Equal(100, game.Click("collect").Coins);
    }

    [Fact]
    public void Without_a_video_to_show_the_reward_can_still_be_collected()
    {
        using var game = Offering(50, new() { Settings = new() { RewardedAdUnitId = "" } }).Wait(1);

        Assert.Null(Sight.PointToClick("double_with_video"));
        Assert.Equal(50, game.Click("collect").Coins);
    }

    [Theory]
    [InlineData(60, 334)]
    [InlineData(30, 143)]
    public void A_bar_counts_up_to_a_higher_balance_and_drops_straight_to_a_lower_one(int frameRate, int steps)
    {
        // Six seconds give the bar time to count up to the opening 100 first; a count of 334 steps
        // at 60 frames a second takes about 5.6.
        using var game = Driver.AtMainMenu(new() { FrameRate = frameRate }, coins: 100).Wait(6);
        var bar = Driver.FindAll<MyHUDCurrencyBar>()
            .First(bar => bar is { IsRunning: true, ShowCurrency: EMyCurrencyType.Coins });
        var place = bar.Rect.Position;

        // The first step is taken at once.
        game.Earn(EMyCurrencyType.Coins, 1000).Step(steps - 2);
        Assert.NotEqual("1100", bar.CurrencyValue.Text);
        // Step 333 since the money came in, and with the one taken at once that makes 334.
        game.Step();
        Assert.Equal("1100", bar.CurrencyValue.Text);

        // 1100 + 1000 - 2000 = 100. The count upwards is cut off midway, and the bar must end
        // where it began.
        game.Earn(EMyCurrencyType.Coins, 1000).Wait(1).Profile.SpendCurrency(new(EMyCurrencyType.Coins, 2000));
        Assert.Equal("100", bar.CurrencyValue.Text);
        Assert.True(Vector2.Distance(place, bar.Rect.Position) < 0.01f);
    }

    private static Driver Offering(int coins, DriverOptions? options = null)
    {
        var game = Driver.AtMainMenu(options);
        var purse = new MyCurrencies(new MyCurrency(EMyCurrencyType.Coins, coins));
        game.Model.RewardsManager.RegisterReward(new MyVideoMultipliedReward(purse, 2, EMyRewardTag.EndOfRound));
        return game;
    }
}
