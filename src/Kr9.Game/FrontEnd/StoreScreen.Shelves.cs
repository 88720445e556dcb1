/*
 * Fills the store's shelves and hides what can't be had. Prices come from IAPManager, offer marks
 * and reward amounts from RemoteConfigManager, and what the player already has from the profile.
 * setPrices, setOffers and setRewards copy their values when called, whereas
 * CheckAndRemoveNonConsumables is run again each frame by the other half of the class, so it has
 * the last word on the rate-app item.
 */
namespace Kr9.Game.FrontEnd;

public sealed partial class StoreScreen
{
    private const string kNoRemoteSettings = "[StoreScreen] RemoteConfigManager instance is not initialized yet.";

    public SceneObject myRemoveAdsObject = null!;
    public SceneObject myWatchAdsForCoinsObject = null!;
    public SceneObject myRateAppObject = null!;
    public Label myWatchAdsFreeCoinsNumber = null!;
    public Label myRateAppFreeCoinsNumber = null!;

    /// <summary>
    /// The price labels and offer marks may be null; a missing one is skipped.
    /// </summary>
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

    /// <summary>Once per scene, when the store first opens: a price the store tells later shows from the next scene on.</summary>
    public void setPrices()
    {
        // Without a store or its manager the labels keep the text and visibility they had.
        if (!ConfigManager.hasNoStore() && IAPManager.s_instance is { } shop)
        {
            CheckAndSetPrice(myRemoveAdsPriceText, shop.GetRemoveAdsLocalisedPriceString());
            CheckAndSetPrice(myCoinPack1PriceText, shop.GetCoinPack1LocalisedPriceString());
            CheckAndSetPrice(myCoinPack2PriceText, shop.GetCoinPack2LocalisedPriceString());
            CheckAndSetPrice(myCoinPack3PriceText, shop.GetCoinPack3LocalisedPriceString());
            CheckAndSetPrice(myCoinPack4PriceText, shop.GetCoinPack4LocalisedPriceString());
            CheckAndSetPrice(myCoinPack5PriceText, shop.GetCoinPack5LocalisedPriceString());
        }
    }

    public void CheckAndSetPrice(Label? aTextObject, string? aProductPriceString)
    {
        // A price that isn't known yet becomes empty text, though the label is still switched on.
        aTextObject?.Text = aProductPriceString ?? "";
        aTextObject?.Object.SetActive(true);
    }

    public void setOffers()
    {
        // Without remote settings the marks stay as they are, and the error is logged.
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
        // Hidden before the settings are looked up, so the early return below doesn't leave a
        // reward on show.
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
        // This only hides the item; nothing in the class shows it again.
        if (profile.hasPurchasedRemoveAds() || !ConfigManager.usesAds())
        {
            myRemoveAdsObject.SetActive(false);
        }

        // With neither flag set, the choice made by setRewards stands. A reward earned without a
        // rating shows the item, and a rating hides it.
        if (profile.hasRatedGame() || profile.hasEarntRateGame())
        {
            myRateAppObject.SetActive(!profile.hasRatedGame());
        }

        // Asked afresh on each call, so the item comes and goes with the video. Where ads aren't
        // used, AdManager isn't asked at all.
        myWatchAdsForCoinsObject.SetActive(ConfigManager.usesAds() && AdManager.IsAdAvailable(AdManager.AdType.REWARDED_VIDEO));
    }
}
