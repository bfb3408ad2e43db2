/*
 * Buys products through the running game, interrupts the purchase at chosen points and checks that
 * the goods arrive exactly once. Begin starts a purchase and notes its answer in _answers; Pay
 * also confirms the payment. AssertSettlesAt then kills and restarts the game, collects whatever
 * is offered and compares the total. The ledger file ties this together: it holds purchases whose
 * goods are not yet safely saved, and must end up empty.
 */
using XQ.Model;
using XQ.Platform;
using XQ.Popups;
using XQ.Testing;

namespace XQ.Tests.Economy;

public sealed class StoreTests : IDisposable
{
    private const string Gloves = "1_gloves_100";

    private readonly Driver _game = Driver.AtMainMenu();
    /// <summary>
    /// One entry for each callback, so an empty list means that no purchase has been answered yet.
    /// </summary>
    private readonly List<bool> _answers = [];

    /// <summary>
    /// The order matters: the test compares with &gt;=, so each moment includes the steps of those
    /// before it.
    /// </summary>
    public enum Moment { Paid, Delivered, Offered, Collected }

    private MyIAPStore Store => _game.Model.IAPStore;

    private string LedgerPath => Path.Combine(_game.DataFolder, Billing.LedgerFileName);

    private bool IsOffering => _game.Model.PopupManager.TopPopupRequest is MyReceiveRewardPopupRequest;

    public static TheoryData<Moment, bool> Interruptions =>
        new MatrixTheoryData<Moment, bool>(Enum.GetValues<Moment>(), [false, true]);

    public void Dispose() => _game.Dispose();

    [Theory]
    [MemberData(nameof(Interruptions))]
    public void Killing_the_game_at_any_step_pays_exactly_once(Moment moment, bool savedFirst)
    {
        _game.Model.SaveAllData();
        Pay(Gloves);
        if (moment >= Moment.Delivered)
            _game.Step();
        if (moment >= Moment.Offered)
            _game.WaitUntil(() => IsOffering, seconds: 0.5f);
        if (moment >= Moment.Collected)
            _game.Click("collect");
        // Killed after collecting, a saved game already has its 100 gloves and must not get them
        // again, while an unsaved one has lost them and must be paid from the ledger.
        if (savedFirst)
            _game.Model.SaveAllData();

        AssertSettlesAt(100);
    }

    [Fact]
    public void Several_unconfirmed_purchases_are_each_paid_once_also_after_a_reload()
    {
        foreach (var product in new[] { Gloves, Gloves, "1_starter_pack_sale" })
        {
            // Holding the popup back leaves the purchases uncollected across reloads, so they pile
            // up: 100 + 100 gloves and 250 from the pack make 450.
            _game.Model.RewardsManager.RequestSuppressRewardPopup(this);
            Pay(product).Wait(1).Model.ReloadApp();
            _game.Step().WaitForMainMenu().Model.RewardsManager.RequestSuppressRewardPopup(this);
        }

        AssertSettlesAt(450);
        Assert.Equal((2500, true), (_game.Coins, _game.Profile.AdSys));
        Assert.All(["1_starter_pack_sale", "1_remove_ads"], id =>
            Assert.True(Store.HasProductBeenPurchasedAndCanOnlyPurchaseOnce(id)));
    }

    [Theory]
    [InlineData("P")]
    [InlineData("ProfileData")]
    public void Goods_that_could_not_be_saved_are_delivered_again(string tree)
    {
        _game.Model.SaveAllData();
        // A directory in the place of the temporary file makes saving this tree fail, whichever of
        // the two it is.
        var obstacle = Directory.CreateDirectory(Path.Combine(_game.DataFolder, "Storage", tree, "Data.tmp"));

        Pay(Gloves).Click("collect").Clock.Advance(TimeSpan.FromMinutes(6));
        // Neither may be true: the save has to report its failure, and the running game must not
        // offer the collected gloves a second time.
        Assert.False(_game.Wait(1).Model.SaveAllData() || IsOffering);
        obstacle.Delete();

        AssertSettlesAt(100);
    }

    [Fact]
    public void A_cancelled_purchase_and_one_that_the_ledger_cannot_take_fail_and_give_nothing()
    {
        Begin(Gloves).WaitForText("No money is charged").Click("Cancel").Wait(1);
        // Blocks the ledger's temporary file, so the paid purchase cannot be recorded and has to
        // be answered with false, like the cancelled one before it.
        Directory.CreateDirectory(LedgerPath + ".tmp");
        Pay(Gloves).Wait(1);

        Assert.Equal([false, false], _answers);
        Assert.Empty(_game.Model.PopupManager.OpenPopupRequests);
        Assert.True(Store.ReadyForPurchase);
        Assert.Equal(0, _game.Gloves);
    }

    [Fact]
    public void A_store_that_cannot_read_its_ledger_sells_nothing_and_leaves_the_ledger_alone()
    {
        File.WriteAllText(LedgerPath, "[{");
        _game.Restart().WaitForMainMenu();

        Begin(Gloves);

        Assert.Equal([false], _answers);
        Assert.Empty(_game.Model.PopupManager.OpenPopupRequests);
        Assert.Equal("[{", File.ReadAllText(LedgerPath));
    }

    [Fact]
    public void Only_the_product_asked_for_answers_and_one_that_is_not_recorded_is_a_failure()
    {
        var product = Store.FindProduct(Gloves)!.Data;
        Begin(Gloves);

        // Another product's transaction leaves the purchase under way. The next has the right
        // product but a type that is not recorded, so it gives the single answer, false.
        Store.ProcessPurchase(new("older", Store.FindProduct("1_remove_ads")!.Data, "receipt"));
        Assert.True(Store.ProcessingPurchase);
        Store.ProcessPurchase(new("newer", product with { Type = ProductType.Subscription }, "receipt"));

        Assert.Equal([false], _answers);
    }

    [Fact]
    public void A_consumed_transaction_delivered_again_gives_nothing_and_leaves_the_new_purchase_to_its_own()
    {
        var transaction = new Transaction("once", Store.FindProduct(Gloves)!.Data, "receipt");
        // Delivered without a purchase being started, so it pays 100 gloves but answers nobody.
        Store.ProcessPurchase(transaction);
        _game.Click("collect").Wait(1);
        Begin(Gloves).Wait(1);

        Assert.Equal(PurchaseProcessing.Complete, Store.ProcessPurchase(transaction));
        Assert.Empty(_answers);
        Assert.True(Store.ProcessingPurchase);
        Assert.IsType<MyWaitingForPurchasePopupRequest>(_game.Wait(1).Model.PopupManager.OpenPopupRequests[0]);
        Assert.Equal(100, _game.Gloves);

        _game.Click("payment_confirm").Wait(1).Click("collect").Wait(1);
        Assert.Equal([true], _answers);
        Assert.Equal(200, _game.Gloves);
    }

    private Driver Begin(string productId)
    {
        // An error ends the wait too, since a store with an unreadable ledger may not get as far
        // as being initialised.
        _game.WaitUntil(() => Store.Initialized || _game.Errors.Any());
        Store.StartPurchase(productId, (success, _) => _answers.Add(success));
        return _game;
    }

    private Driver Pay(string productId) => Begin(productId).Click("payment_confirm");

    /// <summary>Twice over, so that what is paid out again after a restart shows.</summary>
    private void AssertSettlesAt(int gloves)
    {
        for (var run = 0; run < 2; run++)
        {
            _game.KillAndRestart().WaitForMainMenu().Wait(1);
            while (IsOffering)
                _game.Click("collect").Wait(1);
            Assert.Equal(gloves, _game.Gloves);
        }

        // With nothing left in the ledger, no later start can pay again.
        Assert.Equal("[]", File.ReadAllText(LedgerPath));
    }
}
