/*
 * Switches the front end's screens and keeps track of which base screen and which overlay are
 * showing. OnFirstFrame hides the screens, opens the main menu and looks for a due popup; after
 * that OnFrame polls for popups while the screens call in through s_instance to move about. A base
 * screen change goes through SetActiveScreen, which also records the way back. An overlay opens
 * through SetActiveOverlayScreen, takes input focus from the base screen, and is released by a
 * timed routine some time after CloseOverlayScreen.
 */
namespace Kr9.Game.FrontEnd;

/// <summary>Runs the front end: one base screen with a one-step back memory, and at most one overlay above it.</summary>
public sealed partial class FEManager : UIManager
{
    private const int kNone = -1;
    private const float kCloseTime = 0.5f;
    /// <summary>
    /// Longer than kCloseTime, so the overlay still counts as active for a quarter of a second
    /// after its 0.5 second close.
    /// </summary>
    private const float kOverlayReleaseTime = 0.75f;
    private const float kFadeInTime = 1;

    public static FEManager s_instance = null!;

    /// <summary>How many times the front end has started in this process.</summary>
    public static int myNumberOfRuns;

    public SceneObject _initialScreen = null!;
    public Label myDebugString = null!;

    private int myActiveScreenIndex = kNone;
    private int myReturnToScreenIndex = kNone;

    /// <summary>Stays set while the overlay closes, so that nothing pops up over its last moments.</summary>
    private int myActiveOverlayScreenIndex = kNone;

    private bool myIsOverlayClosing;

    /// <summary>Counts openings, so that a pending release can tell that it has been overtaken.</summary>
    private int myOverlayOpenings;

    /// <summary>Indices into <see cref="UIManager.myScreens"/>.</summary>
    public enum Screen
    {
        /// <summary>
        /// The values run from 0 in the order written and are cast straight to indices, so moving
        /// or inserting a name changes which screen the later names open.
        /// </summary>
        MAIN_MENU,
        LANGUAGE_SELECT,
        MODE_SELECT,
        POPUP_OK,
        OPTIONS,
        OVERLAY_STORE,
        DAILY_FREE_BONUS,
        WEAPON_UPGRADE,
    }

    public static FEManager Instance() => s_instance;

    /// <summary>
    /// The static reference can outlive the scene's object, so being non-null is not enough.
    /// </summary>
    public static bool hasInstance() => s_instance is { IsAlive: true };

    public static void SetDebugText(string aString)
    {
        if (hasInstance())
        {
            s_instance.myDebugString.Text = aString;
        }
    }

    public void SetActiveScreen(Screen aScreenToSwitchOn, bool isBack)
    {
        if (myActiveScreenIndex == (int)aScreenToSwitchOn)
        {
            return;
        }

        myDirection = isBack ? Direction.BACK : Direction.FORWARDS;
        // The screen being left becomes the way back, even when going back. From MAIN_MENU (0) to
        // MODE_SELECT (2) this holds 0; after a return it holds 2, so a second return would go
        // forward again. It is set before EnableScreen, so that a screen calling SetBackScreen on
        // activation has the last word.
        myReturnToScreenIndex = myActiveScreenIndex;
        if (myActiveScreenIndex != kNone)
        {
            DisableScreen(myActiveScreenIndex, kCloseTime);
        }

        myActiveScreenIndex = (int)aScreenToSwitchOn;
        EnableScreen(myActiveScreenIndex);
    }

    public void ReturnToPreviousScreen()
    {
        if (myReturnToScreenIndex != kNone)
        {
            SetActiveScreen((Screen)myReturnToScreenIndex, true);
        }
    }

    /// <summary>
    /// Overrides the remembered screen. The mode list uses it to lead back to the main menu even
    /// when it was itself reached by going back from a deeper screen.
    /// </summary>
    public void SetBackScreen(Screen aScreen) => myReturnToScreenIndex = (int)aScreen;

    public void SetActiveOverlayScreen(Screen aScreenToSwitchOn)
    {
        // A closing overlay has already been told to disable, so it is not disabled twice. It also
        // skips the early return, which lets the same screen be reopened while it closes.
        if (isOverlayScreenActive() && !myIsOverlayClosing)
        {
            if (isOverlayScreenActive(aScreenToSwitchOn))
            {
                return;
            }

            DisableScreen(myActiveOverlayScreenIndex, kCloseTime);
        }

        (myActiveOverlayScreenIndex, myIsOverlayClosing) = ((int)aScreenToSwitchOn, false);
        // Overtakes a pending release. If opening 3 is closing and another overlay opens, the
        // count becomes 4, and the routine that was started with 3 leaves the new overlay alone.
        myOverlayOpenings++;
        EnableScreen(myActiveOverlayScreenIndex);
        SetBaseScreenFocus(false);
    }

    public void CloseOverlayScreen()
    {
        // A second call during the close would start another release routine, so it is ignored.
        // This lets a popup's OK button close it and then run a callback that closes it too.
        if (!isOverlayScreenActive() || myIsOverlayClosing)
        {
            return;
        }

        myIsOverlayClosing = true;
        DisableScreen(myActiveOverlayScreenIndex, kCloseTime);
        StartRoutine(ReleaseOverlayScreenOnTimer(myOverlayOpenings));
        // The base screen takes input again at once, though isOverlayScreenActive stays true until
        // the release.
        SetBaseScreenFocus(true);
    }

    public void CloseOverlayScreenWithClick()
    {
        MenuSounds.Click();
        CloseOverlayScreen();
    }

    public bool isOverlayScreenActive() => myActiveOverlayScreenIndex != kNone;

    public bool isOverlayScreenActive(Screen aScreen) => myActiveOverlayScreenIndex == (int)aScreen;

    /// <summary>Sends a player who is short of coins to the store, if there is one and nothing else is in the way.</summary>
    public void OfferStore()
    {
        if (!ConfigManager.hasNoStore() && !isOverlayScreenActive())
        {
            SetActiveOverlayScreen(Screen.OVERLAY_STORE);
        }
    }

    /// <summary>
    /// Has to be run as a routine. The objects are swapped only after aTime, when the transition in
    /// has had its full time, and the routine ends without waiting for the transition out.
    /// </summary>
    public IEnumerator<Wait> FadeSwitchObjects(SceneObject aObjectOff, SceneObject aObjectOn, float aTime)
    {
        TransitionManager.Instance().InBlack().TransitionIn(aTime);
        yield return Wait.Seconds(aTime);
        aObjectOff.SetActive(false);
        aObjectOn.SetActive(true);
        TransitionManager.Instance().TransitionOut(aTime);
    }

    /// <summary>Does nothing: the main menu is the start screen, and there is none behind it.</summary>
    public void OnClickBackToStartScreen()
    {
    }

    protected override void OnCreated()
    {
        s_instance = this;
        LoadingScreen.Hide();
    }

    protected override void OnFirstFrame()
    {
        (myActiveScreenIndex, myActiveOverlayScreenIndex) = (kNone, kNone);
        foreach (var screen in myScreens.Where(screen => screen != _initialScreen))
        {
            screen.SetActive(false);
        }

        // With the active index just reset to kNone, this cannot return early, and it leaves no
        // screen to go back to from the main menu.
        SetActiveScreen(Screen.MAIN_MENU, false);
        StartRoutine(FETransitionIn());
        // The advert gives way to a popup, and is skipped on the first run because the static
        // count is raised only at the end of this method.
        if (!TriggerPopups() && myNumberOfRuns > 0 && ShowsAds)
        {
            AdManager.ShowAdvert(AdManager.AdType.INTERSTITIAL);
        }

        AudioManager.Instance().PlayMusic(MUSIC_FE, true);
        VyxDebug.Log($"______Number Of Runs = {myNumberOfRuns}");
        myNumberOfRuns++;
    }

    protected override void OnFrame() => TriggerPopups();

    private static IEnumerator<Wait> FETransitionIn()
    {
        TransitionManager.Instance().canvasObject = Scene.Find(Loader.kCanvasName)!;
        TransitionManager.Instance().InBlack().TransitionOut(kFadeInTime);
        yield return Wait.Seconds(kFadeInTime);
    }

    private IEnumerator<Wait> ReleaseOverlayScreenOnTimer(int aOpening)
    {
        yield return Wait.Seconds(kOverlayReleaseTime);
        if (myOverlayOpenings == aOpening)
        {
            (myActiveOverlayScreenIndex, myIsOverlayClosing) = (kNone, false);
        }
    }

    private void SetBaseScreenFocus(bool aState)
    {
        // An overlay may be opened while there is no base screen, and kNone is not a usable index.
        if (myActiveScreenIndex != kNone)
        {
            SetInputFocus(myActiveScreenIndex, aState);
        }
    }
}
