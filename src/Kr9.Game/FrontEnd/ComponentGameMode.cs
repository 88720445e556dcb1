/*
 * Decides how a game mode's tile looks and what a click on it does, on top of UnlockTile.
 * IsMystery, IsOwned and Price are worked out from the profile or the price list at each use, so
 * nothing here has to be kept in step after a purchase. AnswerClick refuses a mystery, starts an
 * owned mode, refuses when coins are short, or buys. Buying does not start the mode; that takes
 * another click.
 */
using static Kr9.Game.Data.GameData.GAME_MODE;

namespace Kr9.Game.FrontEnd;

/// <summary>The tile that sells a game mode and then starts it.</summary>
public sealed class ComponentGameMode : UnlockTile
{
    private const float kLockedNameShade = 0.3f;

    public required GameData.GAME_MODE myGameMode;
    public required GameData.GAME_MODE myIsAMsteryUntilThisGameModeIsUnlocked;
    public required string myLocalizedTextString;
    public Label myStartText = null!;
    public Label myHighScoreStringText = null!;
    public Label myHighScoreNumberText = null!;

    private Colour myNameColor;

    protected override bool IsMystery => !Profile.isGameModeUnlocked(myIsAMsteryUntilThisGameModeIsUnlocked);

    protected override bool IsOwned => Profile.isGameModeUnlocked(myGameMode);

    protected override int Price => GameData.GetCoinPriceForGameMode(myGameMode);

    public void handleLockedAndNotEnoghCoins()
    {
        // Without a store there is nowhere to lead the player, so the wobble is left out too.
        if (!ConfigManager.hasNoStore())
        {
            StartRoutine(doWobbleEffect(aThenOpensStore: true));
        }
    }

    /// <summary>
    /// Taken before ShowMode dims the label. Each dimming starts from this colour; starting from
    /// the label's current one would darken it further at every redraw.
    /// </summary>
    protected override void OnCreated() => myNameColor = myNameText.Colour;

    protected override void ShowMode()
    {
        myNameText.Object.SetActive(true);
        myNameText.Text = IsMystery ? "? ? ? ?" : LocalizedTextManager.GetString(myLocalizedTextString);
        myNameText.Colour = IsOwned ? myNameColor : (myNameColor * Colour.Grey(kLockedNameShade)).WithAlpha(1);
        Picture.Colour = Colour.Grey(IsOwned ? 1 : aDarkShade);
        myHighScoreNumberText.Text = Profile.getHighScore(myGameMode).Grouped();
        myHighScoreNumberText.Object.SetActive(IsOwned);
        myHighScoreStringText.Object.SetActive(IsOwned);
        myStartText.Object.SetActive(IsOwned);
    }

    protected override void AnswerClick()
    {
        // Tested before ownership, so even an unlocked mode refuses the click while the mode it
        // depends on is locked.
        if (IsMystery)
        {
            MenuSounds.Locked();
        }
        else if (IsOwned)
        {
            Start();
        }
        else if (Profile.getNumberOfCoins() < Price)
        {
            MenuSounds.Locked();
            handleLockedAndNotEnoghCoins();
        }
        else
        {
            using (Profile.BeginPurchase())
            {
                Profile.unlockGameMode(myGameMode);
                CoinManager.RemoveCoins(Price);
            }

            UpdateComponents();
        }
    }

    private void Start()
    {
        MenuSounds.Click();
        // Set before either way out of the menu, since code such as SetAchievementArcade reads the
        // mode from Globals.
        Globals.s_instance.myGameMode = myGameMode;

        // Only these two drop capsules, so only they have anything to upgrade.
        if (myGameMode is ARCADE or BONUS)
        {
            FEManager.s_instance.SetActiveScreen(FEManager.Screen.WEAPON_UPGRADE, false);
        }
        else
        {
            AppManager.s_instance.FadeAndLoadScene(Loader.GameScene.GAME);
        }
    }
}
