using Kr9.Services.Store;

namespace Kr9.Game.Commerce;

// Delivers orders. The grant comes before the confirmation, so an interrupted purchase is granted again, never lost.
public sealed partial class IAPManager
{
    // Orders granted in this run whose profile the disk refused, by number: still pending, but not to be granted a second time.
    // They are confirmed as soon as any later save gets through, or the next start would grant them again.
    private readonly Dictionary<int, Order> myUnsavedOrders = [];

    public void awardCoins(int numCoins) => CoinManager.AddCoins(numCoins, playSoundEffect: true, saveData: true, SFX_GIVE_COINS);

    private static void AwardRemoveAds()
    {
        SaveData.Instance().SetHasPurchasedRemoveAds();
        SaveData.Instance().SavegameData();
    }

    private void OnPurchasesFetched(Purchases aPurchases)
    {
        VyxDebug.Log("IAP: Existing purchases fetched.");
        foreach (var item in aPurchases.Confirmed.SelectMany(order => order.Items))
        {
            if (item.Kind == ProductKind.NonConsumable && IsRemoveAds(item.Id))
            {
                AwardRemoveAds();
                VyxDebug.Log("IAP: Restored Non-Consumable: " + item.Id);
            }

            VyxDebug.Log("IAP: Owned product: " + item.Id);
        }

        foreach (var order in aPurchases.Pending)
        {
            VyxDebug.Log($"IAP: Pending order: {order}");
            if (myUnsavedOrders.ContainsKey(order.Number) || order.Items.Count(item => AwardProduct(item.Id)) > 0)
            {
                ConfirmOnceSaved(order);
            }
        }

        foreach (var order in aPurchases.Deferred)
        {
            VyxDebug.Log($"IAP: Deferred order: {order}");
        }
    }

    private void OnPurchasePending(Order aOrder)
    {
        VyxDebug.Log("IAP: Purchase pending.");
        if (myUnsavedOrders.ContainsKey(aOrder.Number))
        {
            // A restore got to it first.
            ConfirmOnceSaved(aOrder);
            return;
        }

        var granted = 0;
        foreach (var item in aOrder.Items)
        {
            VyxDebug.Log("Purchased: " + item.Id);
            granted += GrantPurchase(item.Id) ? 1 : 0;
        }

        if (granted > 0)
        {
            VyxDebug.Log($"IAP: Confirming {granted} orders.");
            ConfirmOnceSaved(aOrder);
        }
    }

    private bool GrantPurchase(string aStoreId)
    {
        VyxDebug.Log("IAP: Granting purchase for product: " + aStoreId);
        if (!AwardProduct(aStoreId))
        {
            VyxDebug.LogWarning("IAP: Failed to grant purchase for product: " + aStoreId);
            return false;
        }

        VyxDebug.Log("IAP: Purchase granted for product: " + aStoreId);
        return true;
    }

    private bool AwardProduct(string aStoreId)
    {
        VyxDebug.Log("IAP: Awarding item for product: " + aStoreId);
        if (CoinsIn(aStoreId) is > 0 and var coins)
        {
            awardCoins(coins);
            return true;
        }

        if (IsRemoveAds(aStoreId))
        {
            AwardRemoveAds();
            return true;
        }

        VyxDebug.LogWarning("IAP: Unknown product ID: " + aStoreId);
        return false;
    }

    private void ConfirmOnceSaved(Order aOrder)
    {
        SaveData.Instance().SavegameDataIfNeeded();
        if (SaveData.Instance().myNeedsToSave)
        {
            myUnsavedOrders.TryAdd(aOrder.Number, aOrder);
        }
        else
        {
            _storeController.Confirm(aOrder);
        }
    }

    /// <summary>Confirms the held orders once the profile that holds their grants is on the disk.</summary>
    private void ConfirmSavedOrders()
    {
        if (myUnsavedOrders.Count == 0 || SaveData.Instance().myNeedsToSave)
        {
            return;
        }

        foreach (var order in myUnsavedOrders.Values)
        {
            _storeController.Confirm(order);
        }

        myUnsavedOrders.Clear();
    }
}
