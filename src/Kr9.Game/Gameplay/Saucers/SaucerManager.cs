/*
 * Launches saucers on a timer, steps them, and drops capsules when they are killed.
 * StartInvaderLevel or StartNewLevel has to set the mode and timers first. Each unpaused frame
 * then steps the pool and, once the intro is over, runs the update of the current mode. Both
 * updates get a saucer from NextSaucerDue and hand it to Launch, which also starts the hum shared
 * by all saucers. Kills come in from outside through SaucerKilled.
 */
namespace Kr9.Game.Gameplay;

/// <summary>Runs every saucer: the lone one that crosses an invader level, and the swarm of a saucer attack.</summary>
public sealed partial class SaucerManager(Template<Saucer> aTemplate) : TimedLevelManager
{
    private const float mySaucerSpeedArcade = 160;
    private const float mySaucerSpeedArcadeTurbo = 220;
    /// <summary>
    /// Marks that no hum is playing. StopHum also passes it to AudioManager.
    /// </summary>
    private const int kNoSource = -1;

    public static SaucerManager s_instance = null!;

    /// <summary>
    /// Filled in OnFirstFrame. CreateSaucers hands it to the saucers it prepares, so a pool grown
    /// before that frame would be given null.
    /// </summary>
    private AnimationController mySaucerAnims = null!;
    private SaucerMode myState;
    /// <summary>
    /// The direction of the next launch. Launch flips it, StartInvaderLevel resets it, and a saucer
    /// attack takes it as it stands.
    /// </summary>
    private SaucerDirection myDirection;
    private float mySaucerFirstTime;
    private float mySaucerRepeatTime;

    /// <summary>The wait in force: the first time until a saucer has been due, then the repeat time.</summary>
    private float mySaucerInitTime;

    /// <summary>
    /// Seconds since a saucer was last due, whether or not one was free to launch.
    /// </summary>
    private float mySaucerTimer;
    /// <summary>
    /// Counts launches, not kills, since the mode was set. DueArcadeCapsule compares it with the
    /// level's thresholds.
    /// </summary>
    private int mySaucersSpawned;
    private int myArcadeNumPickupsSpawned;
    private int myLoopingSoundSource = kNoSource;
    private bool myLoopingSoundFlag;

    public enum SaucerMode { INVADERS, BONUS_ROUND }

    public enum SaucerDirection { LEFT_TO_RIGHT, RIGHT_TO_LEFT }

    public Pool<Saucer> mySaucerList { get; } = [];

    public static SaucerManager Instance() => s_instance;

    public void StartInvaderLevel()
    {
        // With a pool of one, a saucer still crossing when the next is due makes that launch drop
        // out.
        CreateSaucers(1);
        myLevelState = GameManager.LevelState.STATE_PLAYING;
        myLevelRunTime = 0;
        myDirection = SaucerDirection.LEFT_TO_RIGHT;
        myArcadeNumPickupsSpawned = 0;
        SetMode(SaucerMode.INVADERS, aFirstTime: 10, aRepeatTime: 13);
    }

    public bool AnySaucersActive() => mySaucerList.AnyInUse();

    public void DestroyAllSaucers() => mySaucerList.DestroyAll();

    public void OnPauseGame() => mySaucerList.SetAnimating(false);

    public void OnResumeGame() => mySaucerList.SetAnimating(true);

    public void SaucerKilled(Vector2 aPos) => ProcessSaucerKilled(aPos);

    /// <summary>Releases the next capsule that is due, if any.</summary>
    public void ProcessSaucerKilled(Vector2 aPos)
    {
        if (myState == SaucerMode.BONUS_ROUND)
        {
            // The count moves on only when a capsule was released, so one that is not yet due
            // stays next in line. In the first row, a kill with 29 seconds left is too early for
            // slot 0; one at 20 releases it, and the kill after that tries slot 1.
            myBonusNumPickupsSpawned += TryRelease(Row.Capsule(myBonusNumPickupsSpawned), mySaucerRoundCountdownTimer, aPos) ? 1 : 0;
        }
        else if (!Playfield.IsClassicOrTurbo)
        {
            myArcadeNumPickupsSpawned += PickupManager.s_instance.InitNewPickup(DueArcadeCapsule(), aPos) ? 1 : 0;
        }
    }

    protected override void OnCreated() => s_instance = this;

    protected override void OnFirstFrame()
    {
        mySaucerAnims = Playfield.Graphics.mySaucerAnims;
        Disable();
    }

    protected override void OnDeactivated() => StopHum();

    protected override void OnFrame()
    {
        if (Playfield.IsPaused)
        {
            return;
        }

        // The saucers go first, so that this frame's decisions see where they have got to.
        mySaucerList.ForEach(static saucer => saucer.Step());
        // The frame goes on after game over: saucers still fly and launch, but Launch does not
        // start the hum again.
        if (Playfield.IsGameOver)
        {
            StopHum();
        }

        myLevelRunTime += Clock.Delta;
        // Launch timers stand still during the intro, so the first saucer of an invader level
        // comes 10 seconds after it, not 10 seconds after the level starts.
        if (myLevelRunTime < myIntroTime)
        {
            return;
        }

        if (myState == SaucerMode.INVADERS)
        {
            UpdateSaucerInvaders();
        }
        else
        {
            UpdateSaucerBonus();
        }
    }

    private void CreateSaucers(int aCount) => mySaucerList.Grow(aTemplate, aCount, aPrepare: saucer => saucer.SetAnimatorController(mySaucerAnims));

    private void SetMode(SaucerMode aMode, float aFirstTime, float aRepeatTime)
    {
        (myState, mySaucerFirstTime, mySaucerRepeatTime) = (aMode, aFirstTime, aRepeatTime);
        (mySaucerInitTime, mySaucerTimer, mySaucersSpawned) = (mySaucerFirstTime, 0, 0);
    }

    /// <summary>
    /// The capsules come in order, each from a set number of launches on. With a first threshold of
    /// 2, killing the first saucer gives nothing and killing the second gives the first capsule,
    /// even if the first saucer got away. After three capsules there are no more.
    /// </summary>
    private PickupManager.PickupClass DueArcadeCapsule()
    {
        var row = InvaderManager.s_instance;
        return myArcadeNumPickupsSpawned switch
        {
            0 when mySaucersSpawned >= row.GetArcadeSaucerPickup1Number() => row.GetArcadeSaucerPickup1Type(),
            1 when mySaucersSpawned >= row.GetArcadeSaucerPickup2Number() => row.GetArcadeSaucerPickup2Type(),
            2 when mySaucersSpawned >= row.GetArcadeSaucerPickup3Number() => row.GetArcadeSaucerPickup3Type(),
            _ => Capsules.NONE,
        };
    }

    private void UpdateSaucerInvaders()
    {
        // Here the hum ends with the lone saucer. In a saucer attack it runs on through gaps
        // between saucers until the clock is out.
        if (!AnySaucersActive())
        {
            StopHum();
        }

        if (NextSaucerDue() is { } saucer)
        {
            Launch(saucer, Playfield.Mode == GameData.GAME_MODE.TURBO ? mySaucerSpeedArcadeTurbo : mySaucerSpeedArcade);
        }
    }

    private Saucer? FindFreeSaucer() => mySaucerList.FindFree();

    /// <summary>Runs the launch timer. A moment at which no saucer is free passes unused.</summary>
    private Saucer? NextSaucerDue()
    {
        mySaucerTimer += Clock.Delta;
        // In an invader level the timer passes 10, returns to 0 and then has to pass 13. The
        // overshoot is dropped, so the real gaps are slightly longer than the set times.
        if (mySaucerTimer <= mySaucerInitTime)
        {
            return null;
        }

        (mySaucerTimer, mySaucerInitTime) = (0, mySaucerRepeatTime);
        return FindFreeSaucer();
    }

    private void Launch(Saucer aSaucer, float aDesignSpeed)
    {
        // Speeds are kept in design units and scaled here by the horizontal unit, as saucers are
        // launched across the screen.
        aSaucer.init(myDirection, aIsBonusFlag: myState == SaucerMode.BONUS_ROUND, aDesignSpeed * Playfield.DesignUnit.X);
        mySaucersSpawned++;
        myDirection = myDirection == SaucerDirection.LEFT_TO_RIGHT ? SaucerDirection.RIGHT_TO_LEFT : SaucerDirection.LEFT_TO_RIGHT;
        // The flag keeps the other saucers of a swarm from starting a second loop, whose source
        // would overwrite the first and leave it with nothing to stop it.
        if (!myLoopingSoundFlag && !Playfield.IsGameOver)
        {
            (myLoopingSoundSource, myLoopingSoundFlag) = (AudioManager.s_instance.PlayEffectLooped(SFX_SAUCER_ON), true);
        }
    }

    private void StopHum()
    {
        // Runs in many frames in which nothing plays, so StopEffectSource has to accept kNoSource.
        AudioManager.s_instance.StopEffectSource(myLoopingSoundSource);
        (myLoopingSoundSource, myLoopingSoundFlag) = (kNoSource, false);
    }
}
