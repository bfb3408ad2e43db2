/*
 * Shoots rewards, the shop with its purchases, and a shop whose store is broken. Each of the three
 * parts starts a game of its own and disposes of it, so no purse, purchase or popup passes from
 * one to the next. Within a part the order matters, since each click needs the popup that the one
 * before has left open.
 */
using XQ.Enums;
using XQ.Model;
using XQ.Popups;

namespace XQ.Screens;

internal static class ShopAlbum
{
    public static void Shoot(Studio studio)
    {
        ShootRewards(studio);
        ShootShop(studio);
        ShootClosedStore(studio);
    }

    private static void ShootRewards(Studio studio)
    {
        using var game = Driver.AtMainMenu();
        var purse = new MyCurrencies(new(EMyCurrencyType.Coins, 120), new(EMyCurrencyType.BoxingGloves, 3));
        // The factor 2 turns 120 coins into the "240 Coins" that is waited for below, so the
        // purse, the factor and that text must change together.
        game.Model.RewardsManager.RegisterReward(new MyVideoMultipliedReward(purse, 2, EMyRewardTag.EndOfRound));
        studio.Shoot("reward", game.Wait(1));
        // The game is new, so the video asks for consent first; two seconds later it is still
        // playing, and the doubled reward is waited for by its text.
        studio.Shoot("reward_video", game.Click("double_with_video").Click("give_consent").Wait(2));
        studio.Shoot("reward_doubled", game.WaitForText("240 Coins").Wait(0.5f));
        studio.Shoot("reward_counting_up", game.Click("collect").Wait(1.5f));
    }

    private static void ShootShop(Studio studio)
    {
        // The 60 gloves are chosen to fall between two prices: enough for the exchange to 550
        // coins, too few for 5200, which leads to the missing gloves popup.
        using var game = Driver.AtMainMenu(coins: 1250, gloves: 60);
        studio.Shoot("shop_gloves", game.Click("shop").Wait(0.5f));
        studio.Shoot("shop_gloves_end", game.Scroll(Screen.Bounds.Centre, -20).Wait(0.5f));
        studio.Shoot("shop_pack_xxl", game.Click("XXL Glove Pack").Wait(0.5f));
        studio.Shoot("shop_coins", game.Click("X").Wait(0.5f).Click("currency_coins").Step());
        studio.Shoot("shop_exchange", game.Click("550 Coins").Wait(0.5f));
        studio.Shoot("shop_missing_gloves", game.Click("No").Click("5200 Coins").Wait(0.5f));
        studio.Shoot("shop_specials", game.Click("not_now").Click("shop_specials").Step());
        studio.Shoot("shop_starter_pack", game.Click("Starter Pack").Wait(0.5f));
        studio.Shoot("shop_checkout", game.Click("buy").Wait(0.5f));
        studio.Shoot("shop_purchase_failed", game.Click("Cancel").Wait(0.6f));
        // Goes through the same checkout again after the cancelled one, this time to confirm it.
        game.Click("Close").Click("Starter Pack").Click("buy").Wait(0.5f);
        // A single step catches the wait for the store; a second later the thanks are up.
        studio.Shoot("shop_waiting", game.Click("Confirm").Step());
        studio.Shoot("shop_thanks", game.Wait(1));
        studio.Shoot("shop_owned", game.Click("collect").Wait(6));
        // Relies on the Starter Pack bought above, which makes No Ads count as already purchased.
        studio.Shoot("shop_already_purchased", game.Click("No Ads").Wait(0.5f));

        // Cut off only after the purchases, so that the same click on No Ads now meets the offline
        // message.
        Application.InternetReachable = false;
        studio.Shoot("shop_offline", game.Click("Close").Click("No Ads").Wait(0.5f));

        game.Click("Close").Model.PopupManager.RequestInActiveSequence(new MySignInForShopPopupRequest());
        studio.Shoot("shop_sign_in", game.Wait(0.6f));
    }

    private static void ShootClosedStore(Studio studio)
    {
        using var game = Driver.AtMainMenu().RestartWithBrokenStore();
        studio.Shoot("shop_unavailable", game.Click("shop").Wait(0.5f));
    }
}
