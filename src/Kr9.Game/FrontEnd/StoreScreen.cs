/*
 * Runs the store overlay: its two tabs, the buttons that order something, the reward for a watched
 * ad and the way out. Each activation opens the coins tab and refreshes the shelves, while the
 * first frame settles what depends on the platform and sets the prices. Purchases and the ad go
 * through Order, which records the wish before acting on it. A watched ad comes back through
 * onWatchedAdComplete, which grants the coins.
 */
namespace Kr9.Game.FrontEnd;

/// <summary>The store, an overlay in both the front end and the game: a tab of things to buy and a tab of free coins.</summary>
public sealed partial class StoreScreen : Component
{
    public SceneObject myPaidItems = null!;
    public SceneObject myFreeItems = null!;
    public ToggleButton _paidStuffToggleButton = null!;
    public ToggleButton _freeStuffToggleButton = null!;
    public SceneObject myRestorePuchasesButton = null!;
    public SceneObject myCoinPrice1Button = null!;
    public SceneObject myCoinPrice2Button = null!;
    public SceneObject myCoinPrice3Button = null!;
    public SceneObject myCoinPrice4Button = null!;
    public SceneObject myCoinPrice5Button = null!;

    public enum Tab
    {
        COINS,
        FREE,
    }

    /// <summary>
    /// OnActivated calls this too, so opening the store also plays the click sound.
    /// </summary>
    public void OnClickTabCoins() => ShowTab(Tab.COINS);

    public void OnClickTabFree()
    {
        // Requests the video as the tab opens, because the watch-ad item shows only while one is
        // available.
        if (ConfigManager.usesAds())
        {
            AdManager.CacheAd(AdManager.AdType.REWARDED_VIDEO);
        }

        Analytics.Send("Click Store FREE Tab");
        ShowTab(Tab.FREE);
    }

#pragma warning disable format
    /// <summary>
    /// The manager is looked up when the action runs. If it is null nothing is bought, but the
    /// click is still logged, reported and heard.
    /// </summary>
    public void onClickRemoveAds()  => Order("Remove Ads",      () => IAPManager.s_instance?.BuyRemoveAds());
    public void onClickCoinsPack1() => Order("Buy Coin Pack 1", () => IAPManager.s_instance?.BuyCoinPack1());
    public void onClickCoinsPack2() => Order("Buy Coin Pack 2", () => IAPManager.s_instance?.BuyCoinPack2());
    public void onClickCoinsPack3() => Order("Buy Coin Pack 3", () => IAPManager.s_instance?.BuyCoinPack3());
    public void onClickCoinsPack4() => Order("Buy Coin Pack 4", () => IAPManager.s_instance?.BuyCoinPack4());
    public void onClickCoinsPack5() => Order("Buy Coin Pack 5", () => IAPManager.s_instance?.BuyCoinPack5());
#pragma warning restore format

    public void onClickWatchAdForCoins() =>
        Order("watch Ad For Coins", () => AdManager.ShowAdvert(AdManager.AdType.REWARDED_VIDEO, null, onWatchedAdComplete));

    /// <summary>
    /// Called back by the ad. Without a grant nothing is paid; otherwise the amount is read from
    /// the remote settings at this moment, not when the ad was started.
    /// </summary>
    public void onWatchedAdComplete(bool granted)
    {
        // Saved at once, like every coin that comes from outside play: nothing else may save for a long while.
        if (granted)
        {
            CoinManager.AddCoins(RemoteConfigManager.s_instance.NumCoinsForRewardedAds, true, true, SFX_GIVE_COINS);
        }
    }

    /// <summary>The front end pays the reward when the player comes back from the store's page.</summary>
    public void onClickRateApp()
    {
        MenuSounds.Click();
        // After a rating the press only makes its sound.
        if (!SaveData.s_instance.hasRatedGame())
        {
            SaveData.s_instance.OnClickOKToRateGame();
        }
    }

    public void OnClickBack()
    {
        // The overlay must be closed by whichever manager opened its scene. The front end is asked
        // first, and with neither present the press does nothing.
        if (FEManager.hasInstance())
        {
            FEManager.s_instance.CloseOverlayScreen();
        }
        else if (GameUIManager.hasInstance())
        {
            GameUIManager.Instance().CloseOverlayScreen();
        }
    }

    protected override void OnActivated()
    {
        OnClickTabCoins();
        CheckAndRemoveNonConsumables();
        Analytics.Send("Opened Store");
        setOffers();
        // May show the rate-app item again after the check above; the check in OnFrame then
        // applies the profile's flags.
        setRewards();
    }

    protected override void OnFirstFrame()
    {
        // The restore button goes on Google Play, and on Amazon only when the device is a TV.
        if (ConfigManager.isGooglePlay() || (ConfigManager.isAmazon() && ConfigManager.isTV()))
        {
            myRestorePuchasesButton.SetActive(false);
        }

        // With controllers and no ads both tab buttons go, which leaves the coins tab that
        // OnActivated selects.
        if (ConfigManager.supportsControllers() && !ConfigManager.usesAds())
        {
            _paidStuffToggleButton.Object.SetActive(false);
            _freeStuffToggleButton.Object.SetActive(false);
        }

        setPrices();
    }

    /// <summary>
    /// Repeated so that a purchase, a rating or a newly available video shows while the store is
    /// open.
    /// </summary>
    protected override void OnFrame() => CheckAndRemoveNonConsumables();

    /// <param name="aWish">Ends the name of the analytics event, so its spelling must never change.</param>
    private static void Order(string aWish, Action aFulfil)
    {
        VyxDebug.Log($"Clicked to {aWish}");
        Analytics.Send($"Store Clicked to {aWish}");
        MenuSounds.Click();
        // Comes last, so the log and the event record the wish even if the purchase fails.
        aFulfil();
    }

    private void ShowTab(Tab aTab)
    {
        _paidStuffToggleButton.SetSelected(aTab == Tab.COINS);
        _freeStuffToggleButton.SetSelected(aTab == Tab.FREE);
        myFreeItems.SetActive(aTab == Tab.FREE);
        // The five price buttons are listed beside myPaidItems, so that they are switched along
        // with it.
        SceneObject[] paid = [myPaidItems, myCoinPrice1Button, myCoinPrice2Button, myCoinPrice3Button, myCoinPrice4Button, myCoinPrice5Button];
        Array.ForEach(paid, item => item.SetActive(aTab == Tab.COINS));
        MenuSounds.Click();
    }
}
