/*
 * Drives a storm from its intro to a cleared sky. StartNewLevel picks the row, fills the pool and
 * sets the countdown; OnFrame then checks for the end, runs the clock and launches rocks from the
 * top. AsteroidHit comes from outside that loop, and may release the row's next capsule and send
 * two smaller pieces out of the same pool. Launches stop when the countdown reaches zero, and the
 * level completes only after a wait and with no rock left in use. The pool lives for one storm: it
 * is grown at the start and destroyed at the end.
 */
using static Kr9.Game.Gameplay.Asteroid;
using static Kr9.Game.Gameplay.GameManager;

namespace Kr9.Game.Gameplay;

/// <summary>Runs a meteor storm: launches the asteroids, splits those that are shot, and waits for the sky to clear.</summary>
public sealed partial class AsteroidManager(Template<Asteroid> aTemplate) : TimedLevelManager
{
    /// <summary>The end of the pool is kept for splits, so that a full field still breaks apart.</summary>
    private const int myNumReservedSplitAsteroids = 8;

    /// <summary>No capsule falls from closer to the ship than this: there would be no time to catch it.</summary>
    private const float myMinPickupYDist = 2;

    private const float kEndWait = 2;
    private const float kGentleStartTime = 4;

    public static AsteroidManager s_instance = null!;

    /// <summary>
    /// Starts at -1 because StartNewLevel adds one before use, which makes the first storm number
    /// 0.
    /// </summary>
    private int myLevelIndexDisplay = -1;
    /// <summary>
    /// Runs on below zero while the state is still playing; DetectEndOfLevel relies on that to
    /// measure the overdue time.
    /// </summary>
    private float myLevelTimeRemaining;
    private int myMaxAsteroidToSpawn;
    private float myGapTimer;
    /// <summary>
    /// Doubles as the index of the next capsule slot in the row.
    /// </summary>
    private int myNumPickupsSpawned;

    public Pool<Asteroid> myAsteroidList { get; } = [];

    public static AsteroidManager Instance() => s_instance;

    public int GetNumAsteroidsActive() => myAsteroidList.Count - myAsteroidList.CountFree();

    public bool AnyAsteroidsActive() => myAsteroidList.AnyInUse();

    public float GetLevelTimeRemaining() => myLevelTimeRemaining;

    public void NextLevel() => AdvanceRow(myLevelData.Length, myLevelIndexDisplay);

    /// <summary>
    /// NextLevel must come before the reads of Row below, or the storm would be sized and timed by
    /// the previous row.
    /// </summary>
    public void StartNewLevel()
    {
        var config = ConfigManager.s_instance.myConfig;
        StartFreeCoins(config.configFreeCoinAsteroidsMinTime, config.configFreeCoinAsteroidMaxTime);
        myLevelIndexDisplay++;
        NextLevel();

        // Serves both as the limit on rocks in use and as the launchable part of the pool. The
        // first row on a super wide device with no levels finished gives 25 + 0 + 10 = 35, and the
        // pool gets 35 + 8 = 43 actors.
        myMaxAsteroidToSpawn = Row.myMaxAsteroids + Math.Min(myLevelsFinishedIndex, 50) + (Globals.s_instance.myIsSuperWideDevice ? 10 : 0);
        myAsteroidList.Grow(aTemplate, myMaxAsteroidToSpawn + myNumReservedSplitAsteroids, aPrepare: static asteroid =>
        {
            asteroid.SetAnimatorController(Playfield.Graphics.MyAsteroidAnimController);
            asteroid.SetReferenceSizes(ReferenceSize(AsteroidSize.BIG), ReferenceSize(AsteroidSize.MED), ReferenceSize(AsteroidSize.SMALL));
        });
        (myLevelTimeRemaining, myGapTimer, myNumPickupsSpawned) = (Row.myLevelTime, 0, 0);
        StartTimedLevel(LevelIntoText.LevelIntroType.METEOR_STORM, myLevelIndexDisplay, myLevelTimeRemaining);
    }

    /// <returns>False if the asteroid could not be hit; nothing has happened then.</returns>
    public bool AsteroidHit(Asteroid aAsteroid, bool aGivePoints)
    {
        if (!aAsteroid.isActive() || !aAsteroid.Hit(aGivePoints))
        {
            return false;
        }

        var position = aAsteroid.GetPos();
        // The count moves on only when TryRelease succeeds, so a refused slot is offered again at
        // the next hit.
        if (MathF.Abs(position.Y - Playfield.Ship.GetPos().Y) > myMinPickupYDist
            && TryRelease(Row.Capsule(myNumPickupsSpawned), myLevelTimeRemaining, position))
        {
            myNumPickupsSpawned++;
        }

        if (aAsteroid.GetSizeType() != AsteroidSize.SMALL)
        {
            // Both pieces are picked before either is launched, which is why the search reserves
            // what it finds: otherwise the second search could return the same rock.
            var (left, right) = (FindFreeAsteroidSplit(), FindFreeAsteroidSplit());
            LaunchFragment(left, aAsteroid, aSide: -1);
            LaunchFragment(right, aAsteroid, aSide: 1);
        }

        return true;
    }

    /// <summary>
    /// Stops the launches at once, but rocks already falling still have to clear before the level
    /// completes.
    /// </summary>
    public void CheatEnd() => myLevelTimeRemaining = 0;

    public void DestroyAllAsteroids() => myAsteroidList.DestroyAll();

    public void OnPauseGame() => myAsteroidList.SetAnimating(false);

    public void OnResumeGame() => myAsteroidList.SetAnimating(true);

    protected override void OnCreated()
    {
        s_instance = this;
        Disable();
    }

    protected override void OnFrame()
    {
        if (Playfield.IsPaused || Playfield.IsGameOver)
        {
            return;
        }

        // Judged before the clock moves, so the end is seen one frame after the countdown crosses
        // zero.
        DetectEndOfLevel();
        myLevelRunTime += Clock.Delta;
        if (myLevelRunTime < myIntroTime)
        {
            return;
        }

        if (myLevelState == LevelState.STATE_PLAYING)
        {
            UpdatePrizes(myLevelTimeRemaining);
            myLevelTimeRemaining -= Clock.Delta;
            UpdateLaunches();
        }

        ShowCountdown(myLevelTimeRemaining);
    }

    private static Vector2 ReferenceSize(AsteroidSize aSize) => (aSize switch
    {
        AsteroidSize.BIG => Playfield.Graphics.myAsteroidBigReferenceSize,
        AsteroidSize.MED => Playfield.Graphics.myAsteroidMedReferenceSize,
        _ => Playfield.Graphics.myAsteroidSmallReferenceSize,
    }).Size;

    private static void LaunchFragment(Asteroid? aFragment, Asteroid aParent, int aSide)
    {
        // Relies on the sizes being declared from big to small: one more than BIG is MED. The
        // caller keeps SMALL out.
        var size = aParent.GetSizeType() + 1;
        // One number sets both parts of the direction: 0.1 gives (0.1, -0.9) to the right, 0.2 a
        // flatter (0.2, -0.8).
        var spread = Dice.Between(0.1f, 0.2f);
        var start = aParent.GetPos() + ReferenceSize(size) * new Vector2(0.33f * aSide, -0.25f);
        // With the pool exhausted a piece is null and simply does not appear; its twin can still
        // fly.
        aFragment?.init(aParent.GetSpeed(), size, start, new Vector2(spread * aSide, spread - 1));
    }

    private Asteroid? FindFreeAsteroidInit() => myAsteroidList.FindFree(aReserved: myNumReservedSplitAsteroids);

    private Asteroid? FindFreeAsteroidSplit()
    {
        var asteroid = myAsteroidList.FindFree();
        asteroid?.Reserve();
        return asteroid;
    }

    private void UpdateLaunches()
    {
        // Pieces count towards the limit too, so splitting many rocks holds back new ones. The gap
        // timer stands still meanwhile.
        if (myLevelTimeRemaining <= 0 || GetNumAsteroidsActive() >= myMaxAsteroidToSpawn)
        {
            return;
        }

        var gap = Mix.Gap * (myExtraLevelSpeedTime < kGentleStartTime ? 2 : 1);
        myGapTimer += Clock.Delta;
        if (myGapTimer > gap)
        {
            // Subtracting keeps the remainder, so the average rate holds when frames and gaps do
            // not line up. At most one rock is launched a frame.
            myGapTimer -= gap;
            InitNewAsteroid();
        }
    }

    /// <summary>Big rocks are slow, so the last seconds bring only those that can still cross the screen.</summary>
    private void InitNewAsteroid()
    {
        var draw = Dice.Below(100);
        var size = draw < Mix.Small || myLevelTimeRemaining < 3 ? AsteroidSize.SMALL
            : draw < Mix.Medium || myLevelTimeRemaining < 6 ? AsteroidSize.MED
            : AsteroidSize.BIG;
        // The two bonuses stop at 300 and 180. A base of 190 with 2 levels finished and an extra
        // time of 20 gives 190 + 20 + 60 = 270, plus up to 80 at random.
        var speed = Row.myBaseSpeed + Dice.Between(0, Row.myRandomExtraSpeed)
            + 10 * Math.Min(myLevelsFinishedIndex, 30) + MathF.Min(3 * myExtraLevelSpeedTime, 180);
        FindFreeAsteroidInit()?.init(speed, size);
    }

    private void DetectEndOfLevel()
    {
        // An empty sky ends play at zero. Otherwise play ends two seconds later, provided no coin
        // is active, though completion still waits for the last rock.
        var isOverdue = myLevelTimeRemaining < -2 && !FreeCoinManager.s_instance.anyCoinsActive();
        if (myLevelState == LevelState.STATE_PLAYING && myLevelTimeRemaining <= 0 && (isOverdue || !AnyAsteroidsActive()))
        {
            WaitToFinish(kEndWait, SaveData.AchievementFlags.METERORITE_SURVIVOR, SaveData.AchievementFlags.METEROR_REVENGE);
        }
        else if (HasWaitedOut && !AnyAsteroidsActive())
        {
            DestroyAllAsteroids();
            Complete();
        }
    }
}
