namespace Kr9.Game.FrontEnd;

public sealed partial class StoreScreen
{
    private const string kNoRemoteSettings = "[StoreScreen] RemoteConfigManager instance is not initialized yet.";

    public SceneObject myRemoveAdsObject = null!;
    public SceneObject myWatchAdsForCoinsObject = null!;
    public SceneObject myRateAppObject = null!;
    public Label myWatchAdsFreeCoinsNumber = null!;
    public Label myRateAppFreeCoinsNumber = null!;

    public Label? myRemoveAdsPriceText;
    public Label? myCoinPack1PriceText;
    public Label? myCoinPack2PriceText;
    public Label? myCoinPack3PriceText;
    public Label? myCoinPack4PriceText;
    public Label? myCoinPack5PriceText;

    public SceneObject? _removeAds_OfferObject;
    public SceneObject? _coinpack1_OfferObject;
    public SceneObject? _coinpack2_OfferObject;
    public SceneObject? _coinpack3_OfferObject;
    public SceneObject? _coinpack4_OfferObject;
    public SceneObject? _coinpack5_OfferObject;

    private bool myIsMissingPrices;

    public void setPrices()
    {
        myIsMissingPrices = false;
        if (!ConfigManager.hasNoStore() && IAPManager.s_instance is { } shop)
        {
            CheckAndSetPrice(myRemoveAdsPriceText, shop.GetRemoveAdsLocalisedPriceString());

            // Every edition sells the five packs; remove-adverts is not sold everywhere, so it never holds the shelf open.
            var isPriced = Priced(myCoinPack1PriceText, shop.GetCoinPack1LocalisedPriceString());
            isPriced &= Priced(myCoinPack2PriceText, shop.GetCoinPack2LocalisedPriceString());
            isPriced &= Priced(myCoinPack3PriceText, shop.GetCoinPack3LocalisedPriceString());
            isPriced &= Priced(myCoinPack4PriceText, shop.GetCoinPack4LocalisedPriceString());
            isPriced &= Priced(myCoinPack5PriceText, shop.GetCoinPack5LocalisedPriceString());
            myIsMissingPrices = !isPriced;
        }
    }

    /// <returns>Whether the store has told the price yet.</returns>
    private bool Priced(Label? aTextObject, string? aProductPriceString)
    {
        CheckAndSetPrice(aTextObject, aProductPriceString);
        return aProductPriceString is not null;
    }

    public void CheckAndSetPrice(Label? aTextObject, string? aProductPriceString)
    {
        aTextObject?.Text = aProductPriceString ?? "";
        aTextObject?.Object.SetActive(true);
    }

    public void setOffers()
    {
        if (RemoteConfigManager.s_instance is not { } remote)
        {
            VyxDebug.LogError(kNoRemoteSettings);
            return;
        }

        _removeAds_OfferObject?.SetActive(remote.IsRemoveAdsOnOffer);
        _coinpack1_OfferObject?.SetActive(remote.IsCoinPack1OnOffer);
        _coinpack2_OfferObject?.SetActive(remote.IsCoinPack2OnOffer);
        _coinpack3_OfferObject?.SetActive(remote.IsCoinPack3OnOffer);
        _coinpack4_OfferObject?.SetActive(remote.IsCoinPack4OnOffer);
        _coinpack5_OfferObject?.SetActive(remote.IsCoinPack5OnOffer);
    }

    public void setRewards()
    {
        myRateAppObject.SetActive(false);
        if (RemoteConfigManager.s_instance is not { } remote)
        {
            VyxDebug.LogError(kNoRemoteSettings);
            return;
        }

        myWatchAdsFreeCoinsNumber.Text = remote.NumCoinsForRewardedAds.Plain();
        myRateAppFreeCoinsNumber.Text = remote.NumCoinsForRateApp.Plain();
        myRateAppObject.SetActive(remote.RewardForRateApp);
    }

    public void CheckAndRemoveNonConsumables()
    {
        var profile = SaveData.s_instance;
        if (profile.hasPurchasedRemoveAds() || !ConfigManager.usesAds())
        {
            myRemoveAdsObject.SetActive(false);
        }

        if (profile.hasRatedGame() || profile.hasEarntRateGame())
        {
            myRateAppObject.SetActive(!profile.hasRatedGame());
        }

        myWatchAdsForCoinsObject.SetActive(ConfigManager.usesAds() && AdManager.IsAdAvailable(AdManager.AdType.REWARDED_VIDEO));
    }
}
