using Kr9.Services.Store;

namespace Kr9.Game.Commerce;

// Delivers orders. An order's goods and the mark that it was granted reach the disk in one write, and only then is the
// order confirmed: an interrupted purchase is granted at the next start if its grant never reached the disk, and
// confirmed without a second grant if it did.
public sealed partial class IAPManager
{
    // Orders granted in this run, by number, that wait for their grant to be on the disk before they are confirmed.
    // A refused save holds them until a later one gets through.
    private readonly Dictionary<int, Order> myHeldOrders = [];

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

        IEnumerable<Order> known = [.. aPurchases.Confirmed, .. aPurchases.Pending, .. aPurchases.Deferred];
        SaveData.Instance().KeepGrantedOrders([.. known.Select(order => order.Number), .. myHeldOrders.Keys]);
        RegrantLostOrders(aPurchases.Confirmed);
        foreach (var order in aPurchases.Pending)
        {
            VyxDebug.Log($"IAP: Pending order: {order}");
            if (SaveData.Instance().isOrderGranted(order.Number) || Grant(order, item => AwardProduct(item.Id)) > 0)
            {
                ConfirmOnceSaved(order);
            }
        }

        foreach (var order in aPurchases.Deferred)
        {
            VyxDebug.Log($"IAP: Deferred order: {order}");
        }
    }

    /// <summary>
    /// Grants again, once, the confirmed orders that the profile does not hold: it came back from a copy older than their
    /// grant. A profile of an earlier release has no marks of confirmed orders, and is taken to hold them all.
    /// </summary>
    private void RegrantLostOrders(IReadOnlyList<Order> aConfirmed)
    {
        var profile = SaveData.Instance();
        if (!profile.isEveryGrantMarked())
        {
            profile.SetEveryGrantMarked(aConfirmed.Select(order => order.Number));
            profile.SavegameData();
            return;
        }

        foreach (var order in aConfirmed.Where(order => !profile.isOrderGranted(order.Number)))
        {
            VyxDebug.LogWarning($"IAP: Granting again a confirmed order that the profile lost: {order}");
            Grant(order, item => AwardProduct(item.Id));
        }
    }

    private void OnPurchasePending(Order aOrder)
    {
        VyxDebug.Log("IAP: Purchase pending.");
        if (SaveData.Instance().isOrderGranted(aOrder.Number))
        {
            // A restore got to it first.
            ConfirmOnceSaved(aOrder);
            return;
        }

        var granted = Grant(aOrder, item =>
        {
            VyxDebug.Log("Purchased: " + item.Id);
            return GrantPurchase(item.Id);
        });
        if (granted > 0)
        {
            VyxDebug.Log($"IAP: Confirming {granted} orders.");
            ConfirmOnceSaved(aOrder);
        }
    }

    /// <summary>Awards the order's items, and marks the order granted in the same write as its goods. The number awarded.</summary>
    private static int Grant(Order aOrder, Func<ProductDefinition, bool> aAward)
    {
        var profile = SaveData.Instance();
        using var purchase = profile.BeginPurchase();
        var granted = aOrder.Items.Count(aAward);
        if (granted > 0)
        {
            profile.SetOrderGranted(aOrder.Number);
        }

        return granted;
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
        // Tries again what the disk refused before.
        SaveData.Instance().SavegameDataIfNeeded();
        myHeldOrders.TryAdd(aOrder.Number, aOrder);
    }

    /// <summary>Confirms the held orders once the profile's latest write, which holds their grants, is on the disk.</summary>
    private void ConfirmSavedOrders()
    {
        if (myHeldOrders.Count == 0 || SaveData.Instance().myLatestWrite is not { IsCompletedSuccessfully: true, Result: true })
        {
            return;
        }

        foreach (var order in myHeldOrders.Values)
        {
            _storeController.Confirm(order);
        }

        myHeldOrders.Clear();
    }
}
