/*
 * Handles the paused game: the two buttons, the breathing symbol and the adverts. OnActivated
 * restarts the pause clock, which drives both the symbol and the timed advert. A second advert
 * path runs when the player returns after a long time away from the app. The screen goes on
 * running while it fades, so its actions check IsOpen first.
 */
namespace Kr9.Game.Gameplay;

/// <summary>Resume or exit, under a breathing pause symbol. A long pause is a chance for an advert.</summary>
public sealed class PauseScreen : UiComponent
{
    private const float kAdvertTime = 5;
    private const float kAwayTimeForAdvert = 45;
    private const float kBreathsPerSecond = 0.66f;

    /// <summary>
    /// Seconds since opening, but set back to -10 whenever an advert is tried.
    /// </summary>
    private float myPauseTime;
    private Colour myPauseSymbolColor;
    private float myAwayFromAppTime;
    private bool _showAdAttempted;

    public Image myPauseSymbolSprite { get; set; } = null!;
    public Image myExitSprite { get; set; } = null!;
    public Image myResumeSprite { get; set; } = null!;

    /// <summary>False while the screen fades away, over a game that has resumed or is being left.</summary>
    private bool IsOpen => Element.TakesInput && !Scene.IsLeaving;

    public void OnResumePressed()
    {
        if (IsOpen)
        {
            GameUIManager.Instance().DisableCurrentScreen(0.25f);
            GameManager.s_instance.OnResumeGame();
            // Needed because DisableCurrentScreen leaves the controls hidden.
            GameUIManager.Instance().EnableGameControls(true);
        }
    }

    /// <summary>Gives the game up. It counts as no run and sets no score, but the coins and achievements it earned are kept.</summary>
    public void OnExitPressed()
    {
        if (IsOpen)
        {
            Analytics.Send(
                "Pause Quit",
                ("Coins Earnt", Globals.s_instance.myNumberOfCoinsEarntInThisGame),
                ("Level Reached", GameManager.s_instance.myLevelIndex));
            // Saved before leaving, so that what was earned is stored by the time the front end
            // loads.
            SaveData.s_instance.SavegameData();
            GameManager.LeaveForFrontEnd();
        }
    }

    protected override void OnActivated()
    {
        (_showAdAttempted, myPauseTime) = (false, 0);
        // The tint is kept in a field because OnFrame works out the symbol's colour from it each
        // time, changing only the alpha.
        myPauseSymbolSprite.Colour = myExitSprite.Colour = myResumeSprite.Colour = myPauseSymbolColor = Tinting.SpriteTintOr(Colour.White);
    }

    protected override void OnFrame()
    {
        myPauseTime += Clock.Delta;
        // Half the pulse drives both effects: a pulse of 0 gives alpha 0.5 and scale 3, a pulse of
        // 1 gives alpha 1 and scale 3.5.
        var breath = Maths.Pulse(kBreathsPerSecond * myPauseTime) / 2;
        myPauseSymbolSprite.Colour = myPauseSymbolColor.WithAlpha(0.5f + breath);
        myPauseSymbolSprite.Object.LocalScale = new Vector2(3 + breath);

        var wantsAdvert = ConfigManager.usesAds() && RemoteConfigManager.s_instance is { AreAdsEnabled: true, ShowAdsInPauseMenu: true };
        if (wantsAdvert && !_showAdAttempted && myPauseTime > kAdvertTime)
        {
            _showAdAttempted = true;
            ShowAdvert();
        }

        if (IsOpen && ConfigManager.supportsControllers() && AppManager.getInputButtonPause())
        {
            OnResumePressed();
        }
    }

    protected override void OnApplicationPause(bool aIsPaused)
    {
        // Called with true on leaving and false on return. Leaving at 100 seconds and returning at
        // 150 is 50 away, enough for an advert; returning at 140 is not.
        if (aIsPaused)
        {
            myAwayFromAppTime = Clock.RealTime;
        }
        else if (ConfigManager.usesAds() && Clock.RealTime - myAwayFromAppTime > kAwayTimeForAdvert)
        {
            // Stamped again, so that another return without a new leave does not count the same
            // absence twice.
            myAwayFromAppTime = Clock.RealTime;
            ShowAdvert();
        }
    }

    private void ShowAdvert()
    {
        // Puts off the timed advert if it is still to come: from -10 it takes 15 seconds to pass
        // kAdvertTime, rather than following straight after this one.
        myPauseTime = -10;
        if (IsOpen)
        {
            AdManager.ShowAdvert(AdManager.AdType.INTERSTITIAL);
        }
    }
}
