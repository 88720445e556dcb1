using Kr9.Services.Preferences;

namespace Kr9.Game.Core;

/// <summary>Watches for controllers, maps their input, and takes the player from the front end into a game.</summary>
public sealed partial class AppManager(IPreferences aStore) : Component
{
    private const float kPollInterval = 1;
    private const float kFadeTime = 1;

    public static AppManager s_instance = null!;

    private bool myHadControllerConnected;
    private bool myJoystickConnected;

    public static AppManager Instance() => s_instance;

    public static bool isControllerConnected() => s_instance?.myJoystickConnected ?? false;

    /// <summary>Fades picture and music out and loads the scene. The first request wins, and input is blocked meanwhile.</summary>
    public void FadeAndLoadScene(Loader.GameScene sceneindex)
    {
        if (!Scene.IsLeaving)
        {
            AudioManager.s_instance.FadeAndStopMusic(kFadeTime);
            StartRoutine(TransitionManager.s_instance.CoverAndLoad(sceneindex, kFadeTime, AdjustResolution));
        }
    }

    protected override void OnCreated()
    {
        if (s_instance is null)
        {
            s_instance = this;
            ApplyStoredRating();
        }
    }

    protected override void OnFirstFrame()
    {
        if (ConfigManager.supportsControllers())
        {
            StartRoutine(PollControllers());
        }
    }

    /// <summary>The controllers that are plugged in now, keyboard included. Unlike the poll, this sees one go at once.</summary>
    public static int CountControllers()
    {
        // A controller that has been unplugged may stay in the list without its name.
        var (names, count) = (Input.ControllerNames, 0);
        for (var i = 0; i < names.Count; i++)
        {
            count += names[i] != "" ? 1 : 0;
        }

        return count;
    }

    private IEnumerator<Wait> PollControllers()
    {
        while (true)
        {
            myJoystickConnected = CountControllers() > 0;

            // Once a run only: after that the player's own choice of controls stands.
            if (myJoystickConnected && !myHadControllerConnected)
            {
                myHadControllerConnected = true;
                SaveData.s_instance.SetControlMode(GameData.CONTROL_MODE.GAME_CONTROLLER);
            }

            yield return Wait.RealSeconds(kPollInterval);
        }
    }
}
