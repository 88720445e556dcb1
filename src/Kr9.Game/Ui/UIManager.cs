namespace Kr9.Game.Ui;

/// <summary>
/// Owns a scene's screens. A screen opens by getting the input focus and being activated, and closes by losing the focus
/// and being told to: its own components animate it out and switch it off.
/// </summary>
public class UIManager : Component
{
    /// <summary>Broadcast into a screen, with the closing time in seconds.</summary>
    public const string kCloseMessage = "OnMessageClose";

    private const float kSceneFadeTime = 0.5f;

    /// <summary>The opening time that a screen's animations read when it is activated.</summary>
    public static float myTransitionTime = 0.5f;

    public static Direction myDirection = Direction.FORWARDS;

    /// <summary>Forwards, a screen enters from the right and leaves to the left.</summary>
    public enum Direction
    {
        FORWARDS,
        BACK,
    }

    /// <summary>In the order of the subclass's own enumeration of screens.</summary>
    public List<SceneObject> myScreens { get; init; } = [];

    /// <summary>Opens a screen. One that is still closing starts afresh, so that its timer cannot switch it off.</summary>
    public void EnableScreen(int aScreenIndex)
    {
        var screen = myScreens[aScreenIndex];
        if (screen.Get<DeactivateOnTimer>() is { IsCounting: true })
        {
            screen.SetActive(false);
        }

        SetInputFocus(aScreenIndex, true);
        screen.SetActive(true);
    }

    public void DisableScreen(int aScreenIndex, float aTransitionOutTime)
    {
        SetInputFocus(aScreenIndex, false);
        myScreens[aScreenIndex].Broadcast(kCloseMessage, aTransitionOutTime);
    }

    public void SetInputFocus(int aScreenIndex, bool aState)
    {
        var screen = myScreens[aScreenIndex];
        if (screen.Get<SteadyHands>() is { } hands)
        {
            hands.HasFocus = aState;
        }
        else
        {
            screen.Get<UiGroup>()?.TakesInput = aState;
        }
    }

    public void SwitchScreens(int aScreenToSwitchOff, int aScreenToSwitchOn)
    {
        EnableScreen(aScreenToSwitchOn);
        DisableScreen(aScreenToSwitchOff, myTransitionTime);
    }

    public void SendScreenMessage(int aScreenIndex, string aMessage, int aParam) => myScreens[aScreenIndex].Broadcast(aMessage, aParam);

    /// <summary>A hard switch, hidden behind a fade to black. The hold time counts from the start of the fade.</summary>
    public IEnumerator<Wait> FadeAndSwitchScreensAsync(
        int aScreenToSwitchOff, int aScreenToSwitchOn, float aTransitionOutTime, float aTransitionInTime, float aHoldTime)
    {
        TransitionManager.s_instance.InBlack().TransitionIn(TransitionManager.Effect.FADE, aTransitionInTime);
        yield return Wait.Seconds(aHoldTime);
        SetInputFocus(aScreenToSwitchOff, false);
        myScreens[aScreenToSwitchOff].SetActive(false);
        EnableScreen(aScreenToSwitchOn);
        TransitionManager.s_instance.TransitionOut(TransitionManager.Effect.FADE, aTransitionOutTime);
    }

    /// <summary>The first request wins: once it has begun, <see cref="Scene.IsLeaving"/> is set and input is blocked.</summary>
    public IEnumerator<Wait> FadeAndLoadSceneAsync(Loader.GameScene aSceneIndex) =>
        TransitionManager.s_instance.CoverAndLoad(aSceneIndex, kSceneFadeTime);
}
