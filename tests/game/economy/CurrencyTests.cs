/*
 * Checks how a bag of currencies merges amounts, subtracts and says what it can pay.
 */
using XQ.Model;
using static XQ.Enums.EMyCurrencyType;

namespace XQ.Tests.Economy;

public sealed class CurrencyTests
{
    [Fact]
    public void A_bag_keeps_one_amount_of_each_currency_and_has_none_of_one_it_never_held()
    {
        // The sign is dropped, so 5 and -3 make 8, and the Invalid entry is left out.
        var bag = new MyCurrencies(new(Coins, 5), new(Invalid, 7), new(Coins, -3));

        Assert.Equal([new(Coins, 8)], bag.All);
        Assert.True(bag.HasCurrency(Coins, 8));
        // Even an amount of zero is refused for a currency the bag never held.
        Assert.False(bag.HasCurrency(Coins, 9) || bag.HasCurrency(BoxingGloves, 0));
    }

    [Fact]
    public void A_difference_is_a_new_bag_and_a_negative_price_never_pays()
    {
        var earned = new MyCurrencies(new MyCurrency(Coins, 100));

        // A price of -30 still costs 30, which leaves 70, and 2 gloves taken from none leave -2.
        var balance = earned - new MyCurrencies(new(Coins, -30), new(BoxingGloves, 2));

        Assert.Equal([new(Coins, 70), new(BoxingGloves, -2)], balance.All);
        Assert.Equal([new(Coins, 100)], earned.All);
    }
}
