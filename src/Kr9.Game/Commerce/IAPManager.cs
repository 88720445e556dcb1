/*
 * Links the store's events to the code that grants and confirms orders. On the first frame it
 * subscribes, connects and requests the products; their arrival triggers a fetch of the player's
 * purchases, which OnPurchasesFetched handles. BuyProduct only starts a purchase, and its order
 * comes back through OnPurchasePending. Granted orders wait in myHeldOrders until
 * ConfirmSavedOrders, called on each frame and on a pause change, sees that the profile's write
 * succeeded.
 */
using Kr9.Services.Store;

namespace Kr9.Game.Commerce;

/// <summary>Connects to the edition's store and starts purchases.</summary>
public sealed partial class IAPManager(IStore _storeController) : Component
{
    public static IAPManager? s_instance;

    /// <summary>True from the fetch of the products until the store disconnects.</summary>
    public bool IsInitialized { get; private set; }

    public static IAPManager? Instance() => s_instance;

    /// <summary>
    /// Awards nothing itself. The enum value is an index into s_wares, which gives the store's id;
    /// a product that the store does not find, or lists as unavailable, ends the call with a log
    /// entry.
    /// </summary>
    public void BuyProduct(IAPIdentifier productId)
    {
        VyxDebug.Log($"IAP instructing to buy product Id: {productId}");
        var storeId = getIAPIdentifier((int)productId);
        VyxDebug.Log("Product name is: " + storeId);
        if (_storeController.FindProduct(storeId) is not { Listing: var listing } product)
        {
            VyxDebug.LogError($"Product not found: {productId}");
            return;
        }

        VyxDebug.Log("Product description: " + listing.Description);
        if (!listing.Available)
        {
            VyxDebug.LogWarning($"Product is not available for purchase: {productId}");
            return;
        }

        VyxDebug.Log($"Purchasing: {listing.Description} in currency code {product.CurrencyCode} with price {listing.Price}");
        _storeController.Purchase(product);
    }

    /// <summary>Fetches the player's purchases again, as every start does.</summary>
    public void RestorePurchases() => _storeController.FetchPurchases();

    /// <summary>
    /// The first instance stays the shared one; a later one does not replace it.
    /// </summary>
    protected override void OnCreated() => s_instance ??= this;

    /// <summary>
    /// Polls because the profile's write finishes at some later time; with no held orders the call
    /// returns immediately.
    /// </summary>
    protected override void OnFrame() => ConfirmSavedOrders();

    // The profile, made before this, has saved itself by now on the way out.
    protected override void OnApplicationPause(bool aIsPaused) => ConfirmSavedOrders();

    protected override async void OnFirstFrame()
    {
        VyxDebug.Log("Initializing Ostrel IAP...");
        // Handlers are attached before connecting, so that no event raised during or after the
        // connection is lost.
        _storeController.Disconnected += OnStoreDisconnected;
        _storeController.ProductsFetched += OnProductsFetched;
        _storeController.ProductsFetchFailed += OnProductsFetchFailed;
        _storeController.PurchasesFetched += OnPurchasesFetched;
        _storeController.PurchasesFetchFailed += OnPurchasesFetchFailed;
        _storeController.PurchasePending += OnPurchasePending;
        try
        {
            await _storeController.Connect();
            VyxDebug.Log("Connected to Store");
            // Define turns each ware into a store product: one with coins, such as the 10,000
            // pack, is consumable, and the one with 0 coins, the removal of adverts, is not.
            _storeController.FetchProducts(Array.ConvertAll(s_wares, Define));
        }
        catch (ServiceException failure)
        {
            // Nothing awaits this async void method, so a failed connection has to be handled
            // here. The products are then not requested.
            VyxDebug.LogError($"Ostrel IAP initialization failed: {failure.Message}");
        }
    }

    private static void OnProductsFetchFailed(string aFailure) => VyxDebug.LogError($"Failed to fetch IAP products: {aFailure}");

    private static void OnPurchasesFetchFailed(string aFailure) => VyxDebug.LogError($"Failed to fetch purchases: {aFailure}");

    private void OnProductsFetched(IReadOnlyList<Product> aProducts)
    {
        VyxDebug.Log($"IAP: Successfully fetched {aProducts.Count} products.");
        foreach (var (definition, listing, _) in aProducts)
        {
            VyxDebug.Log($"IAP Product: {definition.Id} | Store ID: {listing.Id} | Title: {listing.Title} | Price: {listing.Price}"
                + $" | Available: {listing.Available}");
        }

        IsInitialized = true;
        // Asking for purchases at this point also picks up orders that an earlier run left
        // unconfirmed.
        RestorePurchases();
    }

    private void OnStoreDisconnected(string aFailure)
    {
        VyxDebug.LogError($"IAP store disconnected: {aFailure}");
        IsInitialized = false;
    }
}
