/*
 * Drives the sandbox store through a World and checks what becomes of an order between purchase,
 * payment, confirmation and restart. Each test starts with Launch, which reopens the services on
 * the same folder, listens for announcements and fetches the products. Buy then answers the
 * purchase sheet, and World.Wait steps the clock so that delayed answers arrive.
 */
using Kr9.Services.Store;

namespace Kr9.Services.Tests;

public sealed class StoreTests : IDisposable
{
    private readonly World myWorld = new(new() { Store = new() { Catalogue = [new("coins", "", "", "$1"), new("no_ads", "", "", "$2")] } });
    private readonly List<Order> myAnnounced = [];

    /// <summary>
    /// Looked up on each use, because Launch replaces the services and with them the store.
    /// </summary>
    private SandboxStore Store => (SandboxStore)myWorld.Services.Store;

    public void Dispose() => myWorld.Dispose();

    [Fact]
    public void APaidOrderComesBackUntilItIsConfirmed()
    {
        Launch();
        Buy("coins", aIsBought: false);
        Buy("coins");

        // No Wait follows the purchase, so the relaunch drops an announcement still due and the
        // order can only be found in Pending.
        Launch();
        Assert.Empty(myAnnounced);
        Store.Confirm(Assert.Single(Store.Purchases.Pending));

        Launch();
        Assert.Empty(Store.Purchases.Pending);
        Assert.Equal("#1 (coins)", Assert.Single(Store.Purchases.Confirmed).ToString());
    }

    [Fact]
    public void AnOrderDeliveredByAFetchIsNotAnnouncedAsWell()
    {
        Launch();
        Store.PurchasesFetched += purchases => Store.Confirm(purchases.Pending.Single());
        // The fetch is still under way when the order is made, so its answer carries the order and
        // the handler above confirms it.
        Store.FetchPurchases();
        Buy("coins");
        myWorld.Wait();
        Assert.Empty(myAnnounced);
    }

    [Fact]
    public void ADeferredOrderWaitsForItsPaymentAndWhatIsOwnedIsNotSoldAgain()
    {
        Launch();
        Store.Faults = StoreFaults.DeferPayment;
        Buy("no_ads");
        myWorld.Wait();
        Assert.Empty(myAnnounced);

        Launch();
        Store.PayDeferredOrders();
        myWorld.Wait();
        Store.Confirm(Assert.Single(myAnnounced));
        Store.Purchase(Store.FindProduct("no_ads")!);
        Assert.Null(myWorld.Sheet);
    }

    [Theory]
    [InlineData("[null]")]
    [InlineData("""[{"state": "Pending"}]""")]
    [InlineData("""[{"order": {"number": 1, "items": [null]}, "state": "Pending"}]""")]
    [InlineData("""[{"order": {"number": 1, "items": []}, "state": "Stolen"}]""")]
    public void ALedgerThatMakesNoSenseGivesWayToItsCopy(string aDamage)
    {
        Launch();
        Buy("no_ads");
        Buy("coins");
        File.WriteAllText(myWorld.PathOf("store.json"), aDamage);

        Launch();
        // The copy is one purchase behind the ledger: it holds order #1 but not the coins bought
        // last.
        Assert.Equal("#1 (no_ads)", Assert.Single(Store.Purchases.Pending).ToString());
    }

    private void Launch()
    {
        SynchronizationContext.SetSynchronizationContext(null);
        myWorld.Relaunch();
        Store.PurchasePending += myAnnounced.Add;
        _ = Store.Connect();
        Store.FetchProducts([new("coins", ProductKind.Consumable), new("no_ads", ProductKind.NonConsumable)]);
        myWorld.Wait();
    }

    private void Buy(string aId, bool aIsBought = true)
    {
        Store.Purchase(Store.FindProduct(aId)!);
        // Sheet is null unless the purchase opened one, so a purchase that the store refuses
        // throws here.
        myWorld.Sheet!(aIsBought);
        myWorld.Services.Writer.Settle();
    }
}
