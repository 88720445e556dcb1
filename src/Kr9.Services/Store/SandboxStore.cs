/*
 * Plays an app store in memory, with its orders kept in a Ledger on the disk. Connect has to
 * succeed before a fetch or a purchase can; answers go out as events through Later. A bought
 * product runs from Purchase through TakeOrder into the ledger and then to Announce, and Confirm
 * closes the order.
 */
using Kr9.Services.Storage;
using OstrelEngine;

namespace Kr9.Services.Store;

/// <summary>The ways in which the sandbox store can be made to misbehave.</summary>
[Flags]
public enum StoreFaults
{
    None = 0,
    /// <summary>
    /// Each fault is one bit, so they combine: Connect with FetchPurchases is 1 + 4 = 5.
    /// </summary>
    Connect = 1,
    FetchProducts = 2,
    FetchPurchases = 4,

    /// <summary>A purchase waits for its payment until <see cref="SandboxStore.PayDeferredOrders"/>.</summary>
    DeferPayment = 8,
}

/// <summary>A store that sells the edition's catalogue and charges nothing.</summary>
public sealed class SandboxStore(string aPath, DiskWriter aWriter, StoreSettings aSettings, Func<ISystemScreens?> aScreens, Delay aDelay)
    : StandIn<StoreFaults>(aDelay), IStore
{
    public const string kFileName = "store.json";

    private const string kNoAnswer = "The sandbox store does not answer.";

    private readonly Ledger myLedger = new(aPath, aWriter);
    private List<Product> myProducts = [];
    private bool myIsConnected;
    private bool myIsSheetOpen;

    public event Action<string>? Disconnected;

    public event Action<IReadOnlyList<Product>>? ProductsFetched;

    public event Action<string>? ProductsFetchFailed;

    public event Action<Purchases>? PurchasesFetched;

    public event Action<string>? PurchasesFetchFailed;

    public event Action<Order>? PurchasePending;

    /// <summary>
    /// Built anew from the ledger at each read, so a list handed out does not change when an order
    /// moves on.
    /// </summary>
    public Purchases Purchases => new(myLedger.In(OrderState.Confirmed), myLedger.In(OrderState.Pending), myLedger.In(OrderState.Deferred));

    public async Task Connect()
    {
        await RoundTrip();
        // The throw comes before the assignment, so a failed attempt leaves the flag as it was.
        myIsConnected = Faults.HasFlag(StoreFaults.Connect) ? throw new ServiceException(kNoAnswer) : true;
    }

    public void Disconnect()
    {
        myIsConnected = false;
        Later(() => Disconnected?.Invoke(kNoAnswer));
    }

    public void FetchProducts(IReadOnlyList<ProductDefinition> aDefinitions) => Later(() =>
    {
        // Checked when the answer is due, not at the call, so a disconnection in between fails the
        // fetch.
        if (!myIsConnected || Faults.HasFlag(StoreFaults.FetchProducts))
        {
            ProductsFetchFailed?.Invoke(kNoAnswer);
            return;
        }

        // A definition with no catalogue entry drops out silently: asked for a and b with only b
        // listed, this gives b alone, and FindProduct("a") gives null.
        myProducts =
        [
            .. from definition in aDefinitions
               join listing in aSettings.Catalogue on definition.Id equals listing.Id
               select new Product(definition, listing, aSettings.Currency),
        ];
        ProductsFetched?.Invoke(myProducts);
    });

    public void FetchPurchases() => Later(() =>
    {
        if (!myIsConnected || Faults.HasFlag(StoreFaults.FetchPurchases))
        {
            PurchasesFetchFailed?.Invoke(kNoAnswer);
            return;
        }

        PurchasesFetched?.Invoke(Purchases);
    });

    public Product? FindProduct(string aId) => myProducts.Find(product => product.Id == aId);

    public void Purchase(Product aProduct)
    {
        if (!myIsConnected || myIsSheetOpen || aScreens() is not { } screens)
        {
            Log.Warning($"The sandbox store cannot offer {aProduct.Id} now.");
            return;
        }

        // HasOrdered looks at orders in every state, so one still waiting for payment also stops a
        // second purchase.
        if (aProduct.Definition.Kind == ProductKind.NonConsumable && myLedger.HasOrdered(aProduct.Definition))
        {
            // Nobody pays twice for what they own: they get it back.
            FetchPurchases();
            return;
        }

        myIsSheetOpen = true;
        screens.ShowPurchaseSheet(aProduct, isBought =>
        {
            myIsSheetOpen = false;
            // The connection may have dropped while the sheet was open; then no order is made.
            if (isBought && myIsConnected)
            {
                TakeOrder(aProduct.Definition);
            }
        });
    }

    /// <summary>
    /// Does nothing unless the order is pending, so a repeated call is harmless.
    /// </summary>
    public void Confirm(Order aOrder) => myLedger.Move(aOrder, OrderState.Pending, OrderState.Confirmed);

    public void PayDeferredOrders()
    {
        // In returns a list of its own, so Move can change the ledger during the loop.
        foreach (var order in myLedger.In(OrderState.Deferred))
        {
            myLedger.Move(order, OrderState.Deferred, OrderState.Pending);
            Announce(order);
        }
    }

    private async void TakeOrder(ProductDefinition aProduct)
    {
        var state = Faults.HasFlag(StoreFaults.DeferPayment) ? OrderState.Deferred : OrderState.Pending;
        var (order, written) = myLedger.Add(aProduct, state);

        // A store takes its time to answer anyway; it waits on its own clock, and never on the disk.
        do
        {
            await RoundTrip();
        }
        while (!written.IsCompleted);

        // The write has completed by now, so reading Result does not block.
        if (!written.Result)
        {
            myLedger.Forget(order);
        }
        else if (state == OrderState.Pending)
        {
            Announce(order);
        }
    }

    private void Announce(Order aOrder) => Later(() =>
    {
        // A fetch of the purchases may have delivered the order meanwhile; announcing it too would grant it twice.
        if (myIsConnected && myLedger.In(OrderState.Pending).Contains(aOrder))
        {
            PurchasePending?.Invoke(aOrder);
        }
    });
}
