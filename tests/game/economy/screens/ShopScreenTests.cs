/*
 * Trades and buys in the shop by clicking, then checks the purse, the messages and which popup is
 * left open. Trades turn gloves into coins within the game, while purchases go through a store
 * whose payment is confirmed or cancelled by a click. Several tests click twice or change the
 * balance in between, because the price has to be checked and paid at the moment of the answer.
 * PackContents reads what an open pack lists.
 */
using XQ.Enums;
using XQ.Popups;
using XQ.Testing;

namespace XQ.Tests.Economy;

public sealed class ShopScreenTests
{
    [Fact]
    public void A_double_click_on_yes_trades_once()
    {
        using var game = Driver.AtMainMenu(gloves: 120);

        game.Click("AddCoins").Click("550 Coins").WaitForText("Trade 50 Gloves for 550 Coins?")
            .DoubleClick("Yes").Click("collect");

        // 120 - 50 = 70. A second trade would leave 20 gloves and 1100 coins.
        Assert.Equal((550, 70), (game.Coins, game.Gloves));
        Assert.IsType<MyShopPopupRequest>(game.Wait(1).Model.PopupManager.TopPopupRequest);
    }

    [Fact]
    public void Too_few_gloves_before_or_after_the_question_lead_to_the_tab_that_sells_them()
    {
        using var game = Driver.AtMainMenu(gloves: 60);

        game.Click("AddCoins").Click("1800 Coins").WaitForText("enough Gloves").Click("not_now").Click("550 Coins");
        // Spent while the question is open: 60 gloves were enough for the price of 50, the
        // remaining 40 are not, so Yes has to check again.
        game.Profile.SpendCurrency(new(EMyCurrencyType.BoxingGloves, 20));
        game.Click("Yes").WaitForText("enough Gloves").Click("visit_shop").WaitForText("350 Gloves");

        Assert.Equal((0, 40), (game.Coins, game.Gloves));
        Assert.Empty(game.Click("X").Wait(1).Model.PopupManager.OpenPopupRequests);
    }

    [Fact]
    public void The_starter_pack_is_on_sale_brings_what_it_lists_and_sells_once()
    {
        using var game = Driver.AtMainMenu();
        game.Click("shop").Click("shop_specials");
        // Other texts may be on screen as well. The sale price is half of the full one.
        Assert.Superset(new HashSet<string> { "-50%", "$7.98", "$3.99" }, Sight.Texts.ToHashSet());

        game.Click("Starter Pack");
        Assert.Equal(["No Ads", "250", "2500", "Bruiser"], PackContents());

        game.DoubleClick("buy").Click("Confirm").WaitForText("Thank you").Click("collect").Wait(1);
        Assert.Equal((2500, 250, true), (game.Coins, game.Gloves, game.Profile.AdSys));
        // The pack contains No Ads, so both offers are marked as owned after one purchase.
        Assert.Equal(2, Sight.Named("Owned").Count());
        Assert.False(Driver.Sees("-50%"));

        game.Click("Starter Pack").WaitForText("Already yours").Click("Close").Click("No Ads").WaitForText("Already yours");
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_pack_does_not_list_what_the_player_owns()
    {
        using var game = Driver.AtMainMenu(coins: 800);
        game.Click("fighters").Click("Bruiser").Click("unlock").Click("X").Wait(0.5f).Click("X");

        game.Click("shop").Click("shop_specials").Click("No Ads").Click("Confirm").Click("collect").Click("Starter Pack");

        // Bruiser and No Ads were bought separately, which leaves the gloves and the coins.
        Assert.Equal(["250", "2500"], PackContents());
    }

    [Fact]
    public void A_purchase_that_is_cancelled_or_offline_says_so_and_costs_nothing()
    {
        using var game = Driver.AtMainMenu();

        // The second click must not start another purchase, or a popup would remain after the one
        // cancel.
        game.Click("AddBoxingGloves").DoubleClick("350 Gloves").Click("Cancel").WaitForText("Purchase failed").Click("Close");
        Application.InternetReachable = false;
        game.Click("350 Gloves").WaitForText("No connection").Click("Close").Wait(1);

        Assert.Equal(0, game.Gloves);
        Assert.IsType<MyShopPopupRequest>(Assert.Single(game.Model.PopupManager.OpenPopupRequests));
    }

    [Fact]
    public void A_store_that_failed_to_start_says_so_and_gloves_still_buy_coins()
    {
        using var game = Driver.AtMainMenu(gloves: 20).RestartWithBrokenStore();

        game.Click("shop").WaitForText("The store is closed").Click("currency_coins");
        // The notice concerns what is sold for money; the tab for coins needs no store.
        Assert.False(Driver.Sees("The store is closed"));

        game.Click("200 Coins").Click("Yes").Click("collect");
        Assert.Equal((200, 0), (game.Coins, game.Gloves));
    }

    [Fact]
    public void The_waiting_popup_closes_at_once_when_there_is_nothing_to_wait_for()
    {
        using var game = Driver.AtMainMenu();

        game.Model.PopupManager.RequestPopup(new MyWaitingForPurchasePopupRequest());

        // No frame passes in between: with no purchase under way, the popup has to close within
        // the request itself.
        Assert.Empty(game.Model.PopupManager.OpenPopupRequests);
    }

    [Fact]
    public void The_sign_in_popup_stays_until_the_sign_in_is_over()
    {
        using var game = Driver.AtMainMenu();
        var backend = game.Model.GameServer.PlayFabManager;
        game.Model.PopupManager.RequestPopup(new MySignInForShopPopupRequest());

        // Set by hand in place of a real sign-in. While it is true the X has no effect; afterwards
        // the same click closes the popup.
        backend.IsAuthenticating = true;
        Assert.NotEmpty(game.Click("X").Model.PopupManager.OpenPopupRequests);

        backend.IsAuthenticating = false;
        Assert.Empty(game.Click("X").Model.PopupManager.OpenPopupRequests);
    }

    /// <summary>
    /// Keeps the order in which the items are found, and the tests compare that order too.
    /// </summary>
    private static IEnumerable<string> PackContents() => Driver.FindAll<MyPackInfoItem>().Select(item => item.AmountText.Text);
}
