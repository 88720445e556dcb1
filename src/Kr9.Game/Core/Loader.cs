/*
 * Runs the start-up sequence. In the BOOT scene OnFrame counts frames and, at fixed ticks, shows
 * the loading screen, creates the services and starts LoadFrontEnd, which brings in the FE scene.
 * In any other scene the first Loader creates the services at once, and OnFrame does nothing. The
 * services are spawned under this object, which is kept across scenes.
 */
namespace Kr9.Game.Core;

/// <summary>Boots the game, and stays as the parent of the services that last for the whole run.</summary>
/// <remarks>Every scene has one. The first creates the services; a later one only hands over its scene's canvas.</remarks>
public sealed class Loader(IReadOnlyList<ServiceTemplate> aServices) : Component
{
    public const string kCanvasName = "Canvas";

    private const int kFramesPerSecond = 60;
    private const int kQualityLevel = 2;

    // The work is spread over frames, so that the window shows something before the slow part begins.
    private const int kShowLoadingScreenTick = 5;
    private const int kCreateServicesTick = 10;
    private const int kLoadFrontEndTick = 15;

    private const float kShortestLoadingTime = 2;
    private const float kCoverTime = 0.5f;

    public static Loader? s_instance;

    private int myNumTicks;
    private float myDisplayLoadingScreenTime;
    private bool myHasFinishedUpdate;
    private GameScene myScene;

    public enum GameScene
    {
        BOOT,
        FE,
        GAME,
    }

    /// <summary>
    /// The cast needs GameScene to list the scenes in the order of their indices.
    /// </summary>
    public static GameScene ActiveScene => (GameScene)Scene.Index;

    protected override void OnCreated()
    {
        if (s_instance is not null)
        {
            HandOverCanvas();
            Object.Destroy();
            return;
        }

        s_instance = this;
        // Remembered because this object outlives the scene it started in, after which ActiveScene
        // differs.
        myScene = ActiveScene;
        Device.FrameRateCap = kFramesPerSecond;
        Device.QualityLevel = kQualityLevel;
        Device.KeepScreenAwake();
        Object.KeepAcrossScenes();
        if (myScene != GameScene.BOOT)
        {
            CreateServices();
        }
    }

    protected override void OnFrame()
    {
        if (myHasFinishedUpdate || myScene != GameScene.BOOT)
        {
            return;
        }

        // The count is compared before it rises, so the first frame is tick 0 and case 5 runs on
        // the sixth.
        switch (myNumTicks++)
        {
            case kShowLoadingScreenTick:
                myDisplayLoadingScreenTime = Clock.RealTime;
                LoadingScreen.Show();
                break;
            case kCreateServicesTick:
                CreateServices();
                break;
            case kLoadFrontEndTick:
                // The clock starts again here, so the shortest loading time runs from this tick.
                myDisplayLoadingScreenTime = Clock.RealTime;
                myHasFinishedUpdate = true;
                StartRoutine(LoadFrontEnd());
                break;
        }
    }

    private static void HandOverCanvas()
    {
        if (Scene.Find(kCanvasName) is { } canvas)
        {
            TransitionManager.s_instance.SetCanvas(canvas);
        }
    }

    private void CreateServices()
    {
        foreach (var service in aServices)
        {
            service.SpawnIfWanted(Object);
        }

        // The hand-over goes through TransitionManager.s_instance, so it must follow the spawning.
        HandOverCanvas();
        Device.AnnounceResume();
    }

    private IEnumerator<Wait> LoadFrontEnd()
    {
        var load = Scene.LoadInBackground((int)GameScene.FE);
        // Both conditions must end: a load that is ready after 0.5 s still waits until 2 s, while
        // one that takes 3 s is held no longer.
        while (load.Progress < SceneLoad.kReady || Clock.RealTime - myDisplayLoadingScreenTime < kShortestLoadingTime)
        {
            yield return Wait.NextFrame;
        }

        TransitionManager.s_instance.InBlack().TransitionIn(kCoverTime);
        yield return Wait.Seconds(kCoverTime);
        LoadingScreen.Hide();
        // Comes last, so that the front end is not activated until the cover time has passed.
        load.AllowActivation = true;
    }
}
