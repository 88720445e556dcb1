namespace Kr9.Game.Gameplay;

/// <summary>Owns a game from its first level to its end. The level managers run the enemies and signal back.</summary>
/// <param name="aGraphicsSets">The graphics sets, by resource name.</param>
public sealed partial class GameManager(Func<string, Template<GameGraphicsData>> aGraphicsSets) : Component
{
    private const float kScreenTime = 0.5f;
    private const float kMusicFadeTime = 2;

    public static GameManager s_instance = null!;

    public bool myPauseFlag;
    public bool myIsGameOver;
    public int myLevelIndex;
    public GameData.LevelTypes myCurrentLevelType;

    private LevelState myGameLevelState;
    private float myGameLevelStateTimer;
    private int myGameStateTicks;
    private bool myIsWaitingToFinishLevel;
    private bool myLevelIsComplete;

    /// <summary>The end-of-level screen has finished, but the next level has yet to start.</summary>
    private bool myIsBetweenLevels;

    private int myControllerCount;

    /// <summary>A controller went while play could not pause; the pause waits for the next level.</summary>
    private bool myHasLostController;

    public enum LevelState
    {
        STATE_INACTIVE,
        STATE_INIT,
        STATE_INTRO,
        STATE_PLAYING,
        STATE_PAUSED,
        STATE_WAITING_TO_FINISH,
        STATE_END_OF_LEVEL_TRANSITION_IN,
        STATE_END_OF_LEVEL,
        STATE_END_OF_LEVEL_TRANSITION_OUT,
        STATE_GAME_OVER,
    }

    public SceneObject? myGameGraphicsData { get; private set; }
    public Canvas myHudCanvas { get; set; } = null!;
    public InvaderManager myInvaderManager { get; set; } = null!;
    public SaucerManager mySaucerManager { get; set; } = null!;
    public AsteroidManager myAsteroidManager { get; set; } = null!;

    public LevelState State => myGameLevelState;

    // Not as the end-of-level screen closes: the next level would start under the pause screen, and play without music.
    private bool CanPause => isPlayActive() && !myIsBetweenLevels;

    public static GameManager Instance() => s_instance;

    public bool isGamePaused() => myPauseFlag;

    public bool isGameOver() => myIsGameOver;

    public float getGameOverTime() => myGameLevelStateTimer;

    public bool isWaitingToFinishLevel() => myIsWaitingToFinishLevel;

    public bool isLevelCompelte() => myLevelIsComplete;

    public GameData.LevelTypes getCurrentLevelType() => myCurrentLevelType;

    public int GetLevelIndex() => myLevelIndex;

    public bool isPlayActive() => myGameLevelState is LevelState.STATE_INTRO or LevelState.STATE_PLAYING && !myPauseFlag && !myIsGameOver;

    public void OnPausePressed()
    {
        if (CanPause)
        {
            GameUIManager.Instance().EnableScreen(GameUIManager.Screen.PAUSE_SCREEN, true, kScreenTime, kScreenTime);
            OnPauseGame();
        }
    }

    /// <summary>Every contact waits too, or a shot bursting in a shield would go on eating it while nothing moves.</summary>
    public void OnPauseGame()
    {
        myPauseFlag = Contacts.Suspended = true;
        myInvaderManager.OnPauseGame();
        mySaucerManager.OnPauseGame();
        myAsteroidManager.OnPauseGame();
        PickupManager.s_instance.OnPauseGame();
        EnemyBulletManager.s_instance.OnPauseGame();
        PlayerBulletManager.s_instance.OnPauseGame();
        Hud.s_instance.OnPauseGame();
        AudioManager.s_instance.PauseResume(true);
        Playfield.Ship.OnPauseGame();
    }

    public void OnResumeGame()
    {
        myPauseFlag = Contacts.Suspended = false;
        myInvaderManager.OnResumeGame();
        mySaucerManager.OnResumeGame();
        myAsteroidManager.OnResumeGame();
        PickupManager.s_instance.OnResumeGame();
        EnemyBulletManager.s_instance.OnResumeGame();
        PlayerBulletManager.s_instance.OnResumeGame();
        Hud.s_instance.OnResumeGame();
        AudioManager.s_instance.PauseResume(false);
        Playfield.Ship.OnResumeGame();
    }

    protected override void OnCreated()
    {
        Device.FrameRateCap = 60;
        s_instance = this;
        if (GameGraphicsData.ResourceName(SaveData.s_instance.getVisualMode()) is { } name)
        {
            myGameGraphicsData = aGraphicsSets(name).Spawn().Object;
        }
    }

    protected override void OnFirstFrame()
    {
        myControllerCount = AppManager.CountControllers();
        setState(LevelState.STATE_INIT);
        StartRoutine(GameTransitionIn());
        initFreeLives();
    }

    protected override void OnFrame()
    {
        UpdateState();
        myGameStateTicks++;
        WatchForLostController();
        if (ConfigManager.supportsControllers() && CanPause)
        {
            var hasLostOnlyInput = !ConfigManager.supportsTouchScreen() && !AppManager.isControllerConnected();
            if (AppManager.getInputButtonPause() || hasLostOnlyInput)
            {
                OnPausePressed();
            }
        }
    }

    /// <summary>
    /// A pad whose battery dies leaves its player with no hands on the ship, whatever else is still plugged in, so the game
    /// pauses. The pause screen then takes any device.
    /// </summary>
    private void WatchForLostController()
    {
        var count = AppManager.CountControllers();
        myHasLostController = count < myControllerCount || (myHasLostController && count <= myControllerCount && !myPauseFlag);
        myControllerCount = count;
        if (myHasLostController && CanPause)
        {
            myHasLostController = false;
            OnPausePressed();
        }
    }

    protected override void OnApplicationPause(bool aIsPaused)
    {
        if (!aIsPaused && !GameUIManager.Instance().isScreenEnabled(GameUIManager.Screen.PAUSE_SCREEN))
        {
            OnPausePressed();
        }
    }

    private void UpdateState()
    {
        myGameLevelStateTimer += Clock.Delta;
        if (myGameLevelState == LevelState.STATE_INIT)
        {
            UpdateStateInit();
        }
    }

    private void setState(LevelState aState)
    {
        (myGameLevelState, myGameLevelStateTimer, myGameStateTicks) = (aState, 0, 0);
        if (aState == LevelState.STATE_END_OF_LEVEL)
        {
            PlayEndOfLevelJingle();
        }
        else if (aState == LevelState.STATE_GAME_OVER)
        {
            Hud.s_instance.StartLevelIntoText(LevelIntoText.LevelIntroType.GAME_OVER, 0);
        }
    }
}
