/*
 * Prices and sells capsule levels, and launches the game with the levels reached. The purchase
 * handlers work out a price, compare it with Balance, take the coins through CoinManager and then
 * call SetLevel, which writes the shared Levels array and turns the reel. The number of children
 * in a reel decides its top level, and with it what is left to sell. OnCreated empties Levels, so
 * they don't outlast a new creation of this component.
 */
using static Kr9.Game.Data.GameData.GAME_MODE;

namespace Kr9.Game.FrontEnd;

/// <summary>Sells higher levels of the five capsules for one game, and starts that game.</summary>
public sealed partial class PowerupUpgrade : Component
{
    /// <summary>
    /// Sizes the per-class arrays and bounds the loops over them.
    /// </summary>
    public const int kClasses = 5;

    private const float kPurchaseSnapSpeed = 4;

    // These three are indexed by capsule class.
    public readonly CustomScrollRect2[] myPowerupReels = new CustomScrollRect2[kClasses];
    public readonly Image[] myPowerMeters = new Image[kClasses];
    public readonly ComponentUpgradeButton[] myUpgradesButtons = new ComponentUpgradeButton[kClasses];

    public SceneObject myUpgradeAllButton = null!;
    public Label myUpgradeAllCostText = null!;
    public Label myTitleText = null!;
    public SceneObject myStoreButton = null!;

    /// <summary>Where the focus goes when upgrade-all is withdrawn, rather than to a column that has nothing left to sell.</summary>
    public SceneObject myPlayButton = null!;
    /// <summary>
    /// May be null, in which case no focus is moved when upgrade-all is withdrawn.
    /// </summary>
    public NavigationHilight? myHilight;

    private static int[] Levels => Globals.s_instance.PowupMaxLevels;

    private static int Balance => SaveData.s_instance.getNumberOfCoins();

    /// <summary>
    /// Adds up the levels still above the present one: at level 1 of 4 it sums the prices of 2, 3
    /// and 4. With all classes at the top the result is 0.
    /// </summary>
    public int getCostToUpgradeAll()
    {
        var cost = 0;
        for (var i = 0; i < kClasses; i++)
        {
            for (var level = Levels[i] + 1; level <= TopLevel(i); level++)
            {
                cost += PriceOf(i, level);
            }
        }

        return cost;
    }

    public void onUpgradePowerup(int aIndex)
    {
        // A null price means that the class is at its top level, so the press does nothing.
        if (NextPrice(aIndex) is not { } price)
        {
            return;
        }

        if (Balance >= price)
        {
            CoinManager.RemoveCoins(price);
            SetLevel(aIndex, Levels[aIndex] + 1, kPurchaseSnapSpeed);
        }
        else
        {
            MenuSounds.Click();
            FEManager.s_instance.OfferStore();
        }
    }

    public void onUpgradeAllPressed()
    {
        // Taken once, before the levels change: after the loop below the same call would return 0.
        var cost = getCostToUpgradeAll();
        if (Balance < cost)
        {
            return;
        }

        CoinManager.RemoveCoins(cost);
        for (var i = 0; i < kClasses; i++)
        {
            SetLevel(i, TopLevel(i), kPurchaseSnapSpeed);
        }
    }

    public void OnClickStoreButton() => FEManager.s_instance.SetActiveOverlayScreen(FEManager.Screen.OVERLAY_STORE);

    public void onBackPressed() => FEManager.s_instance.ReturnToPreviousScreen();

    public void onPlayPressed()
    {
        var (run, profile) = (Globals.s_instance, SaveData.s_instance);
        Analytics.Send(
            "Game Start ",
            ("Mode", Analytics.NameOf(run.myGameMode)),
            ("Full Runs", profile.GetNumberOfCompleteGameRunsAlLTime()),
            ("Total levels cleared", profile.GetNumberOfTotalLevelsClearedAllTime()),
            ("Coins", Balance),
            ("Powerups", run.myGameMode is ARCADE or BONUS ? Levels.Sum() : 0));
        // Reset before the profile is saved and the scene starts to fade, so the new game counts
        // from zero.
        run.myNumberOfCoinsEarntInThisGame = 0;
        profile.SavegameData();
        AppManager.s_instance.FadeAndLoadScene(Loader.GameScene.GAME);
    }

    protected override void OnCreated()
    {
        Array.Clear(Levels);
        myStoreButton.SetActive(!ConfigManager.hasNoStore());
    }

    /// <summary>
    /// The column index doubles as the PickupClass value, so the arrays must follow that enum's
    /// order.
    /// </summary>
    private static int PriceOf(int aIndex, int aLevel) => GameData.getPriceForPowerup((PickupManager.PickupClass)aIndex, aLevel);

    /// <summary>
    /// Child 0 stands for level 0, so a reel of five children tops out at level 4.
    /// </summary>
    private int TopLevel(int aIndex) => myPowerupReels[aIndex].GetNumChildObjects() - 1;

    private int? NextPrice(int aIndex) => Levels[aIndex] < TopLevel(aIndex) ? PriceOf(aIndex, Levels[aIndex] + 1) : null;

    /// <summary>
    /// Array and reel change together here; writing Levels alone would leave the reel showing the
    /// old level.
    /// </summary>
    private void SetLevel(int aIndex, int aLevel, float aSnapSpeed)
    {
        Levels[aIndex] = aLevel;
        myPowerupReels[aIndex].SnapScrollToChild(aLevel, aSnapSpeed);
    }
}
