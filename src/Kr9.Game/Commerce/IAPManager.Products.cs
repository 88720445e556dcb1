using Kr9.Services.Store;

namespace Kr9.Game.Commerce;

// What is for sale, and under which id in each store.
public sealed partial class IAPManager
{
    public enum IAPIdentifier { COIN_PACK1, COIN_PACK2, COIN_PACK3, COIN_PACK4, COIN_PACK5, REMOVE_ADS }

    private const string kUndefined = "Undefined";

    // In the order of IAPIdentifier. The stores know these ids letter for letter, the odd fourth one included.
#pragma warning disable format
    private static readonly Ware[] s_wares =
    [
        new(   10_000, "kr9_coin_pack1", "com.amazon.kr9.10k.coins",  "com.amazon.kr9.10k.coins.tv"),
        new(   25_000, "kr9_coin_pack2", "com.amazon.kr9.25k.coins",  "com.amazon.kr9.25k.coins.tv"),
        new(  100_000, "kr9_coin_pack3", "com.amazon.kr9.100k.coins", "com.amazon.kr9.100k.coins.tv"),
        new(  350_000, "kr9_coin_pack4", "com.amazon.350k.coins",     "com.amazon.350k.coins.tv"),
        new(1_000_000, "kr9_coin_pack5", "com.amazon.kr9.1m.coins",   "com.amazon.kr9.1m.coins.tv"),
        new(        0, "kr9_remove_ads", "com.amazon.kr9.remove.ads", kUndefined),
    ];
#pragma warning restore format

    /// <summary>The id of an <see cref="IAPIdentifier"/> in this edition's store.</summary>
    public static string getIAPIdentifier(int aID) => s_wares.ElementAtOrDefault(aID)?.StoreId ?? kUndefined;

    /// <summary>The product that has this id in this edition's store, if any.</summary>
    public static IAPIdentifier? Identify(string aStoreId) =>
        Array.FindIndex(s_wares, ware => ware.StoreId == aStoreId) is >= 0 and var index ? (IAPIdentifier)index : null;

    /// <summary>The coins that a product grants; 0 unless it is a coin pack.</summary>
    public static int CoinsIn(string aStoreId) => Identify(aStoreId) is { } product ? s_wares[(int)product].Coins : 0;

    public static int CoinsIn(IAPIdentifier aProduct) => s_wares[(int)aProduct].Coins;

    public void BuyCoinPack1() => BuyProduct(IAPIdentifier.COIN_PACK1);

    public void BuyCoinPack2() => BuyProduct(IAPIdentifier.COIN_PACK2);

    public void BuyCoinPack3() => BuyProduct(IAPIdentifier.COIN_PACK3);

    public void BuyCoinPack4() => BuyProduct(IAPIdentifier.COIN_PACK4);

    public void BuyCoinPack5() => BuyProduct(IAPIdentifier.COIN_PACK5);

    public void BuyRemoveAds() => BuyProduct(IAPIdentifier.REMOVE_ADS);

    public string? GetCoinPack1LocalisedPriceString() => getProductPrice(IAPIdentifier.COIN_PACK1);

    public string? GetCoinPack2LocalisedPriceString() => getProductPrice(IAPIdentifier.COIN_PACK2);

    public string? GetCoinPack3LocalisedPriceString() => getProductPrice(IAPIdentifier.COIN_PACK3);

    public string? GetCoinPack4LocalisedPriceString() => getProductPrice(IAPIdentifier.COIN_PACK4);

    public string? GetCoinPack5LocalisedPriceString() => getProductPrice(IAPIdentifier.COIN_PACK5);

    public string? GetRemoveAdsLocalisedPriceString() => getProductPrice(IAPIdentifier.REMOVE_ADS);

    /// <summary>Null while the store does not know the product.</summary>
    public string? getProductPrice(IAPIdentifier aProduct) => _storeController.FindProduct(getIAPIdentifier((int)aProduct))?.Listing.Price;

    private static bool IsRemoveAds(string aStoreId) => Identify(aStoreId) == IAPIdentifier.REMOVE_ADS;

    private static ProductDefinition Define(Ware aWare) =>
        new(aWare.StoreId, aWare.Coins > 0 ? ProductKind.Consumable : ProductKind.NonConsumable);

    private sealed record Ware(int Coins, string GoogleId, string AmazonId, string AmazonTvId)
    {
        public string StoreId =>
            ConfigManager.isGooglePlay() ? GoogleId
            : !ConfigManager.isAmazon() ? kUndefined
            : ConfigManager.isTV() ? AmazonTvId
            : AmazonId;
    }
}
