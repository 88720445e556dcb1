namespace Kr9.Services.Store;

/// <summary>An app store. Its answers come as events in a later frame, on the main thread; a failure carries its description.</summary>
public interface IStore
{
    event Action<string>? Disconnected;

    event Action<IReadOnlyList<Product>>? ProductsFetched;

    event Action<string>? ProductsFetchFailed;

    event Action<Purchases>? PurchasesFetched;

    event Action<string>? PurchasesFetchFailed;

    /// <summary>An order was paid. It comes back with every fetch of the purchases until it is confirmed.</summary>
    event Action<Order>? PurchasePending;

    /// <exception cref="ServiceException">The store cannot be reached.</exception>
    Task Connect();

    void FetchProducts(IReadOnlyList<ProductDefinition> aDefinitions);

    void FetchPurchases();

    /// <summary>Null until the product has been fetched, and for one that the store does not know.</summary>
    Product? FindProduct(string aId);

    /// <summary>Offers the product to the player. A purchase that is cancelled or fails raises no event.</summary>
    void Purchase(Product aProduct);

    /// <summary>Tells the store that the order was delivered.</summary>
    void Confirm(Order aOrder);
}
