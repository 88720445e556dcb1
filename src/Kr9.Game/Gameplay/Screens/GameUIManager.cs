/*
 * Keeps track of two layers: a base screen, such as pause or continue, and one overlay above it,
 * such as the store. Opening an overlay takes input from the base screen, and closing it gives
 * input back. The actual showing, hiding and focusing is left to UIManager, which addresses
 * screens by number. The static instance exists only between OnCreated and OnDestroyed.
 */
namespace Kr9.Game.Gameplay;

/// <summary>The screens that lie over the playfield. While one is open, the on-screen controls are hidden.</summary>
public sealed class GameUIManager : UIManager
{
    private const int kNone = -1;
    private const float kTime = 0.5f;

    public static GameUIManager? s_instance;

    /// <summary>
    /// Keeps the last base screen opened, even after it has closed.
    /// </summary>
    private int myActiveScreenIndex = kNone;
    private int myActiveOverlayScreenIndex = kNone;

    /// <summary>
    /// The values are used as indices into myScreens, so their order has to match the order of the
    /// screens there.
    /// </summary>
    public enum Screen { PAUSE_SCREEN, END_OF_LEVEL, CONTINUE_SCREEN, OVERLAY_GAME_STORE_SCREEN }

    public required SceneObject myGameControls { get; init; }

    /// <summary>
    /// The mark only silences the compiler and checks nothing. Code that may run without this
    /// manager has to ask hasInstance first.
    /// </summary>
    public static GameUIManager Instance() => s_instance!;

    public static bool hasInstance() => s_instance is not null;

    public bool isScreenEnabled(Screen aScreenIndex) => myScreens[(int)aScreenIndex].IsActive;

    public void EnableScreen(Screen aScreenIndex, bool aState, float aTransitionInTime, float aTransitionOutTime)
    {
        myTransitionTime = aTransitionInTime;
        if (aState)
        {
            EnableScreen(myActiveScreenIndex = (int)aScreenIndex);
        }
        else
        {
            // Play goes on at once; steering and firing must not also work the buttons of a screen that is fading away.
            SetInputFocus((int)aScreenIndex, false);
            myScreens[(int)aScreenIndex].Broadcast(kCloseMessage, aTransitionOutTime, aRequireReceiver: false);
        }

        EnableGameControls(!aState);
    }

    /// <summary>
    /// Unlike EnableScreen with a false state, this does not bring the controls back; callers that
    /// return to play do so themselves. A base screen must have been opened before, or kNone is
    /// passed on.
    /// </summary>
    public void DisableCurrentScreen(float aTransitionOutTime) => DisableScreen(myActiveScreenIndex, aTransitionOutTime);

    public void EnableGameControls(bool aState) => myGameControls.SetActive(aState);

    public void SetActiveOverlayScreen(Screen aScreenIndex)
    {
        if (myActiveOverlayScreenIndex != (int)aScreenIndex)
        {
            // Closing the old overlay gives focus to the base screen, so focus has to be taken
            // away again after the new one is open.
            CloseOverlayScreen();
            EnableScreen(myActiveOverlayScreenIndex = (int)aScreenIndex);
            FocusBaseScreen(false);
        }
    }

    public void CloseOverlayScreen()
    {
        if (myActiveOverlayScreenIndex != kNone)
        {
            DisableScreen(myActiveOverlayScreenIndex, kTime);
            myActiveOverlayScreenIndex = kNone;
            FocusBaseScreen(true);
        }
    }

    public void CloseOverlayScreenWithClick()
    {
        AudioManager.s_instance.PlayEffect(SFX_BUTTON_CLICK, 1);
        CloseOverlayScreen();
    }

    public void FadeAndLoadScene(Loader.GameScene aSceneIndex) => StartRoutine(FadeAndLoadSceneAsync(aSceneIndex));

    public void FadeAndSwitchScreens(Screen aScreenToSwitchOff, Screen aScreenToSwitchOn) =>
        StartRoutine(FadeAndSwitchScreensAsync((int)aScreenToSwitchOff, (int)aScreenToSwitchOn, kTime, kTime, kTime));

    protected override void OnCreated() => s_instance = this;

    protected override void OnDestroyed() => s_instance = null;

    private void FocusBaseScreen(bool aState)
    {
        // An overlay may open with no base screen beneath it, and kNone is no valid index.
        if (myActiveScreenIndex != kNone)
        {
            SetInputFocus(myActiveScreenIndex, aState);
        }
    }
}
