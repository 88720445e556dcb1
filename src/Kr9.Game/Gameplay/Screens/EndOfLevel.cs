/*
 * Plays a fixed timeline between levels, driven by myEndOfLevelTime. OnActivated rewinds it and
 * works out the coin bonus; OnFrame then moves it on, offers an advert, runs the points down, pays
 * the coins and shows the get-ready text. At the end it signals GameManager once. Without the coin
 * system there is no count, and the screen ends earlier, as soon as no advert is showing.
 */
namespace Kr9.Game.Gameplay;

/// <summary>Between two levels: the level's points run down into coins, and the player gets ready.</summary>
public sealed class EndOfLevel : Component
{
    // The timeline, in seconds from the opening.
    private const float kCountTime = 2;
    /// <summary>
    /// Just before the count would reach zero at 3 seconds. The points are hidden at this moment,
    /// with about a twentieth of them still showing.
    /// </summary>
    private const float kGrantTime = 2.95f;
    /// <summary>
    /// Later than the grant, so at normal frame rates the coins are added and saved before an
    /// advert opens.
    /// </summary>
    private const float kAdvertTime = 4.5f;
    private const float kGetReadyTime = 5;
    private const float kBlinkTime = 6.5f;
    /// <summary>
    /// Used only with the coin system; without it the screen may end from kGetReadyTime on.
    /// </summary>
    private const float kFinishTime = 8;

    /// <summary>
    /// The pictures are taken in turn from indices 0 to 3, so each set needs at least this many.
    /// </summary>
    private const int kAliens = 4;

    /// <summary>
    /// Not reset on opening, so each level end shows the next picture.
    /// </summary>
    private int myAlienIndex;
    private int myLevelPoints;
    private int myCoinBonus;
    private float myEndOfLevelTime;
    private bool myCounterSoundTriggered;
    /// <summary>
    /// Also marks the bonus as paid: CountBonus returns early once it is set, so the coins are
    /// added once.
    /// </summary>
    private bool myGiveCoinsSoundTriggered;
    private bool myShowAdAttempted;
    private bool myFinished;

    public required Image myInvaderImage { get; init; }
    public required Image myCoinsImage { get; init; }
    public required Animator myAnimator { get; init; }
    public required Label myCoinsNumberText { get; init; }
    public required Label myLevelPointsText { get; init; }
    public required Label myPointsNumberText { get; init; }
    public required Label myGetReadyText { get; init; }
    public required Label _endOfLevelMessage { get; init; }

    /// <summary>The key of a text with "{0}" for the score that wins the next life.</summary>
    public required string _nextFreeLifeLocalisedText { get; init; }

    private static float CoinMultiplier => Playfield.LevelType switch
    {
        GameData.LevelTypes.SAUCER_ATTACK => RemoteConfigManager.s_instance.CoinMultiplierSaucers,
        GameData.LevelTypes.ASTEROIDS => RemoteConfigManager.s_instance.CoinMultiplierAsteroids,
        _ => RemoteConfigManager.s_instance.CoinMultiplierInvaders,
    };

    protected override void OnCreated()
    {
        myAnimator.Controller = Playfield.Graphics.myEndOfLevelAnimationController;
        myCoinsNumberText.Object.SetActive(ConfigManager.useCoinSystem());
        myCoinsImage.Object.SetActive(ConfigManager.useCoinSystem());
        // Only WorkOutBonus shows the points again, so they stay hidden without the coin system.
        ShowPoints(false);
    }

    protected override void OnActivated()
    {
        var nextLife = GameManager.s_instance.GetNextLifeScore();
        _endOfLevelMessage.Text = LocalizedTextManager.GetString(_nextFreeLifeLocalisedText).Replace("{0}", nextLife.Plain());
        // A negative score means there is no next life to announce. An empty text hides the
        // message too.
        _endOfLevelMessage.Object.SetActive(nextLife >= 0 && _endOfLevelMessage.Text.Length > 0);

        myFinished = myShowAdAttempted = false;
        myEndOfLevelTime = 0;
        // Comes after the time is set to zero, so the get-ready text of the last level end is
        // hidden before the first frame.
        UpdateGetReady();
        if (ConfigManager.useCoinSystem())
        {
            WorkOutBonus();
        }

        myInvaderImage.ShowTinted(Playfield.Graphics.myEndOfLevelAliens[myAlienIndex]);
        myAlienIndex = (myAlienIndex + 1) % kAliens;
    }

    protected override void OnFrame()
    {
        myEndOfLevelTime += Clock.Delta;
        // The pattern is also false when there is no RemoteConfigManager instance, so no advert is
        // tried then.
        var wantsAdvert = ConfigManager.usesAds() && RemoteConfigManager.s_instance is { AreAdsEnabled: true, ShowAdsAtEndOfLevel: true };
        if (wantsAdvert && !myShowAdAttempted && myEndOfLevelTime >= kAdvertTime)
        {
            // Set whether or not an advert appears, which limits it to one attempt per opening.
            myShowAdAttempted = true;
            AdManager.ShowTimedAdvert(AdManager.AdType.INTERSTITIAL);
        }

        UpdateGetReady();
        // The screen may still run after the signal. Returning here keeps GameManager from being
        // told twice.
        if (myFinished)
        {
            return;
        }

        if (ConfigManager.useCoinSystem())
        {
            CountBonus();
            myFinished = myEndOfLevelTime > kFinishTime;
        }
        else if (myEndOfLevelTime > kGetReadyTime && !(myFinished = !AdManager.IsAdvertShowing()))
        {
            // The condition above sets myFinished as well as testing it. If an advert is showing,
            // it stays false and the next frame asks again; otherwise the signal below goes out in
            // this same frame.
            VyxDebug.Log("Waiting for ad to finish showing!");
        }

        if (myFinished)
        {
            GameManager.s_instance.SingalEndOfLevelScreenFinished();
        }
    }

    private void WorkOutBonus()
    {
        myCounterSoundTriggered = myGiveCoinsSoundTriggered = false;
        myCoinsNumberText.Text = SaveData.s_instance.getNumberOfCoins().Grouped();
        myCoinsImage.ShowTinted(Playfield.Graphics.myCoinSprite);
        myLevelPoints = GameManager.s_instance.GetLevelPoints();
        myPointsNumberText.Text = myLevelPoints.Plain();
        ShowPoints(true);

        // The cast drops the fraction: 1234 points at a multiplier of 0.05 give 61.7, so 61 coins.
        myCoinBonus = (int)(CoinMultiplier * myLevelPoints);
        VyxDebug.Log($"____Coins bonus is {myCoinBonus} for {myLevelPoints} points for level type {Playfield.LevelType}");
        // The game's total counts the bonus from the opening, while the coins themselves are added
        // later in CountBonus.
        Globals.s_instance.myNumberOfCoinsEarntInThisGame += myCoinBonus;
        SaveData.s_instance.IncreaseNumberOfTotalLevelsCleared();
    }

    private void CountBonus()
    {
        if (myEndOfLevelTime <= kCountTime || myGiveCoinsSoundTriggered)
        {
            return;
        }

        if (!myCounterSoundTriggered)
        {
            myCounterSoundTriggered = true;
            AudioManager.s_instance.PlayEffect(SFX_GIVE_COINS, 1);
        }

        // Runs down over one second: 800 points show as 400 at 2.5 seconds. The cap on the elapsed
        // part keeps the number from going below zero after a long frame.
        myPointsNumberText.Text = Numbers.Plain((int)(myLevelPoints * (1 - MathF.Min(myEndOfLevelTime - kCountTime, 1))));
        if (myEndOfLevelTime > kGrantTime)
        {
            myGiveCoinsSoundTriggered = true;
            ShowPoints(false);
            // AddCoins is kept silent because the sound for the payment is played on the next
            // line.
            CoinManager.AddCoins(myCoinBonus, playSoundEffect: false, saveData: true, SFX_GIVE_COINS);
            AudioManager.s_instance.PlayEffect(SFX_SPEND_COINS, 1);
        }
    }

    private void ShowPoints(bool aIsShown)
    {
        myPointsNumberText.Object.SetActive(aIsShown);
        myLevelPointsText.Object.SetActive(aIsShown);
    }

    private void UpdateGetReady()
    {
        myGetReadyText.Object.SetActive(myEndOfLevelTime >= kGetReadyTime);
        if (myEndOfLevelTime > kBlinkTime)
        {
            myGetReadyText.Alpha = Maths.Pulse(2 * myEndOfLevelTime);
        }
    }
}
