/*
 * Plays one public match to a knock-out over a link with mishaps and 150 ms delay.
 */
namespace XQ.Online.Tests;

public class BadNetworkTests
{
    [Fact]
    public async Task Both_see_the_same_result_despite_loss_reordering_and_delay()
    {
        using var pair = new Pair(new Mishaps(chance: 0.2, delayMilliseconds: 150));

        await pair.Meet(first: pair.Ann);
        await pair.FightToKnockOut();
    }
}
