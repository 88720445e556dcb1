/*
 * Offers to continue a finished game and carries out the choice. OnActivated opens the offer and
 * fixes its price, and OnFrame keeps the buttons and the balance up to date. Coins and a granted
 * advert both end in doContinueGame, while quitting finishes the game. Each of these closes
 * myIsOfferOpen, and the handlers check it, so a second press or a late reward on a closed offer
 * does nothing.
 */
namespace Kr9.Game.Gameplay;

/// <summary>After the last life: go on for coins or for an advert, each time at a higher price, or give up.</summary>
public sealed class ContinueScreen : Component
{
    private const int kPremiumCostPerContinue = 500;

    private readonly Colour _darkenContinueCoinsButtonsColour = Colour.Grey(0.5f);
    /// <summary>
    /// Raises the price of the next offer and also identifies the current one for adverts. Nothing
    /// here sets it back, so it lasts as long as this component.
    /// </summary>
    private int myNumberOfContinuesUsed;
    /// <summary>
    /// Fixed when the screen opens, so the price shown is the price taken, even if the remote
    /// configuration changes meanwhile.
    /// </summary>
    private int costToContinue;
    /// <summary>
    /// The balance last written to the label, kept so that the text is rebuilt only when the coins
    /// change.
    /// </summary>
    private int myNumberOfCoinsDisplay;

    /// <summary>From the opening until the player has continued or given up.</summary>
    private bool myIsOfferOpen;

    public Label myNumberOfCoinsText { get; set; } = null!;
    public Label myCostToContinueText { get; set; } = null!;
    public SceneObject _continueCoinsButton { get; set; } = null!;
    public SceneObject _continueWatchVideoButton { get; set; } = null!;
    public Image myInvaderLeftImage { get; set; } = null!;
    public Image myInvaderRightImage { get; set; } = null!;
    public Image myCoinsImage { get; set; } = null!;
    public Image myCoinToContinueImage { get; set; } = null!;
    public Image myShieldPowerupImage { get; set; } = null!;
    public Image myFastPowerupImage { get; set; } = null!;
    public Image myShipImage { get; set; } = null!;
    public Image _watchMovieImage { get; set; } = null!;

    // The store button is its inner part, with the frame and the icon as its children.
    public Image _storeInnerImage { get; set; } = null!;
    public Image _storeFrameImage { get; set; } = null!;
    public Image _storeIconImage { get; set; } = null!;

    public bool CanPay => myIsOfferOpen && CanAfford;

    public bool CanAfford => Balance >= costToContinue;

    private static int Balance => SaveData.s_instance.getNumberOfCoins();

    /// <summary>The remotely configured cost. Premium builds charge their own, but this still decides whether an advert will do.</summary>
    private int _coinCostToContinue =>
        RemoteConfigManager.s_instance.InitialCostToContinue + RemoteConfigManager.s_instance.AdditionalCostToContinuePerLevel * myNumberOfContinuesUsed;

    public void OnContinuePressed()
    {
        if (CanPay)
        {
            CoinManager.RemoveCoins(costToContinue);
            doContinueGame();
        }
        else if (!ConfigManager.hasNoStore())
        {
            // Reached when coins are short, but also when the offer is closed; OnStorePress checks
            // for that itself and then does nothing.
            OnStorePress();
        }
        else if (myIsOfferOpen)
        {
            AudioManager.s_instance.PlayEffect(SFX_ITEM_LOCKED, 1);
        }
    }

    public void OnStorePress()
    {
        if (myIsOfferOpen)
        {
            // The offer stays open beneath the store, so coins gained there can pay for it
            // afterwards.
            GameUIManager.Instance().SetActiveOverlayScreen(GameUIManager.Screen.OVERLAY_GAME_STORE_SCREEN);
        }
    }

    public void OnClickWatchRewardedAdToContinue()
    {
        if (!myIsOfferOpen)
        {
            return;
        }

        VyxDebug.Log("Clicked to watch Ad for continue");
        Analytics.Send("Store Clicked to watch Ad For Coins");
        AudioManager.s_instance.PlayEffect(SFX_BUTTON_CLICK, 1);

        // A reward can arrive late. It pays for the offer it was watched for, and for no later one.
        var offer = myNumberOfContinuesUsed;
        // If the player starts an advert on offer 0 and then continues with coins, the count
        // becomes 1. The reward still carries 0, no longer matches and is turned down.
        AdManager.ShowAdvert(AdManager.AdType.REWARDED_VIDEO, null, granted => onRewardedAppComplete(granted && offer == myNumberOfContinuesUsed));
    }

    public void onQuitPress()
    {
        if (myIsOfferOpen)
        {
            // Closed before the game is finished, so no press or reward that follows can still
            // continue it.
            myIsOfferOpen = false;
            GameManager.s_instance.GameWasFinished();
        }
    }

    protected override void OnActivated()
    {
        myIsOfferOpen = true;
        // Premium builds charge 500, 1000, 1500 and so on. Elsewhere, a configured start of 100
        // with a step of 50 would give 100, 150, 200.
        costToContinue = ConfigManager.isPremimium() ? kPremiumCostPerContinue * (myNumberOfContinuesUsed + 1) : _coinCostToContinue;
        myCostToContinueText.Text = costToContinue.Grouped();
        _storeInnerImage.Object.SetActive(!ConfigManager.hasNoAndroidStore());
        updateWatchRewardedAdToContinueButton();
        updateContinueWithCoinsButton();
        ShowPictures(Playfield.Graphics);
        ShowBalance();
    }

    protected override void OnFrame()
    {
        // Once the offer is closed the buttons keep their last look while the screen goes away.
        if (myIsOfferOpen)
        {
            updateWatchRewardedAdToContinueButton();
            updateContinueWithCoinsButton();
        }

        // Outside the check above, so that coins just paid also come off the number shown while
        // the screen still runs.
        if (Balance != myNumberOfCoinsDisplay)
        {
            ShowBalance();
        }
    }

    /// <summary>In the set's tint, as on the game's other screens: white drawings would stand out of a skin of one colour.</summary>
    private void ShowPictures(GameGraphicsData aSet)
    {
        _storeIconImage.ShowTinted(aSet.myStoreSprite);
        _storeFrameImage.ShowTinted(aSet.myStoreIconFrame);
        _storeInnerImage.ShowTinted(aSet.myStoreIconInner);
        _watchMovieImage.ShowTinted(aSet.myWatchMovieIcon);
        myInvaderLeftImage.ShowTinted(aSet.myEndOfLevelAliens[1]);
        myInvaderRightImage.ShowTinted(aSet.myEndOfLevelAliens[2]);
        myCoinsImage.ShowTinted(aSet.myCoinSprite);
        myCoinToContinueImage.ShowTinted(aSet.myCoinSprite);
        myShieldPowerupImage.ShowTinted(aSet.myShieldPowerupSprite);
        myFastPowerupImage.ShowTinted(aSet.myRapidPowerupSprite);
        myShipImage.ShowTinted(aSet.myPlayerMidSprite);
    }

    private void ShowBalance() => (myNumberOfCoinsDisplay, myNumberOfCoinsText.Text) = (Balance, Balance.Grouped());

    /// <summary>
    /// The advert drops out once the configured cost passes the limit. With a start and step of 100
    /// and a limit of 300, it is offered for the first three continues and hidden at the fourth,
    /// which costs 400.
    /// </summary>
    private void updateWatchRewardedAdToContinueButton() => _continueWatchVideoButton.SetActive(
        AdManager.IsAdAvailable(AdManager.AdType.REWARDED_VIDEO) && _coinCostToContinue <= RemoteConfigManager.s_instance.MaxCostToContinueWithRewardedAd);

    /// <summary>
    /// Multiplying by white leaves the skin's tint as it is, and multiplying by the grey halves it.
    /// The button is only darkened, not switched off, because pressing it without enough coins
    /// leads to the store.
    /// </summary>
    private void updateContinueWithCoinsButton() =>
        _continueCoinsButton.Require<Image>().Colour = Tinting.SpriteTintOr(Colour.White) * (CanAfford ? Colour.White : _darkenContinueCoinsButtonsColour);

    private void onRewardedAppComplete(bool granted)
    {
        // The answer comes through a callback, by which time the offer may be closed or the
        // component gone.
        if (granted && myIsOfferOpen && IsAlive)
        {
            doContinueGame();
        }
    }

    private void doContinueGame()
    {
        var screens = GameUIManager.Instance();
        // Closed first, so nothing called below can continue a second time. The store overlay goes
        // before the screen beneath it, since closing an overlay gives that screen its input back.
        myIsOfferOpen = false;
        screens.CloseOverlayScreen();
        screens.DisableCurrentScreen(0.5f);
        GameManager.s_instance.ContinueGame();
        screens.EnableGameControls(true);
        // Raised only after this continue is settled: the next opening costs more, and rewards
        // still under way for this offer no longer match.
        myNumberOfContinuesUsed++;
    }
}
