/*
 * Takes an invader level from its start to its end. A start method sets the difficulty and calls
 * StartNewLevelCommon, which fills the pool and clears the state of the last level. OnFrame then
 * runs the intro and, once that is over, the formation, and checks for the end of the level on
 * each unpaused frame. A place in myInvaderList doubles as a place in the formation, so the list's
 * order and its 12 columns must hold for slots, colours, refills and fire alike. Kills come in
 * through InvaderKilled, which may release a capsule.
 */
using static Kr9.Game.Gameplay.GameManager;

namespace Kr9.Game.Gameplay;

/// <summary>Runs an invader level: builds the formation, flies it in, counts the kills and sees the level end.</summary>
public sealed partial class InvaderManager(Template<Invader> _invaderTemplateRetro, Template<Invader> _invaderTemplateTech) : LevelManager
{
    /// <summary>
    /// List index and cell are tied by this width: column is index % 12, row is index / 12.
    /// </summary>
    private const int aliens_across = 12;
    private const int aliens_down = 5;
    private const int myNumInvadersAcross = aliens_across;
    private const int myNumInvadersDown = aliens_down;
    private const int kFullFormation = aliens_across * aliens_down;
    private const int kShotsPerLevel = 10;
    /// <summary>
    /// Height of the top row on arrival, and the ceiling for RaiseInvaders.
    /// </summary>
    private const float kTopRowY = 3.3f;
    private const float kBannerTime = 0.1f;
    private const float kFlyInTime = 2;
    /// <summary>
    /// Counted from the fly-in, so play begins 4.5 seconds into the level.
    /// </summary>
    private const float myIntroTime = 2.5f;
    private const float kEndWait = 2;

    public static InvaderManager s_instance = null!;

    /// <summary>
    /// Size of the pool, free places included. WaveProgress divides by it to get the share killed.
    /// </summary>
    private int myNumInvaders;
    /// <summary>
    /// Starts at -1 because it is raised before use, which makes the first level 0.
    /// </summary>
    private int myLevelDisplayIndex = -1;
    private int myInvaderLevelColourIndex;
    private bool myLevelTextActivated;
    private bool myInvadersCreated;
    private int myInvadersKilledForPickups;
    private int myPickupsSpawned;

    /// <summary>The formation, row by row from the top left.</summary>
    public Pool<Invader> myInvaderList { get; } = [];

    // Design units a second, but for the curve and the fire time.
    public float myDifficultyStartSpeed { get; private set; }
    public float myDifficultyEndSpeed { get; private set; }
    public float myDifficultyRatioCurve { get; private set; }
    public float myInvaderFireSpeed { get; private set; }
    public float myInvaderFireTime { get; private set; }

    /// <summary>
    /// Scales only the end speed. Without a remote config it is 1 and changes nothing.
    /// </summary>
    private static float EndSpeedMultiplier => RemoteConfigManager.s_instance?.InvaderEndSpeedMultiplier ?? 1;

    public static InvaderManager Instance() => s_instance;

    /// <summary>
    /// True from the end of the intro until the next level is set up, so it stays true while a
    /// finished level waits to close.
    /// </summary>
    public bool hasLevelStarted() => myMoveInvadersInit;

    public int GetNumAliensAlive() => myInvaderList.CountOf(static invader => invader.isAlive());

    public int GetNumAliensFree() => myInvaderList.CountFree();

    /// <summary>The lowest slot of a living invader; 1000 when none lives.</summary>
    public float getLowestInvaderYPos() => myInvaderList.FindLast(static invader => invader.isAlive())?.myFormationPos.Y ?? 1000;

    /// <summary>The highest slot of a living invader; -1000 when none lives.</summary>
    public float getHighestInvaderYPos() => myInvaderList.Find(static invader => invader.isAlive())?.myFormationPos.Y ?? -1000;

    public void StartNewLevelArcade()
    {
        var config = ConfigManager.s_instance.myConfig;
        StartFreeCoins(config.configFreeCoinInvaderMinTime, config.configFreeCoinInvaderMaxTime);
        // Must come before the difficulty is worked out below, which reads the row and the count
        // of finished levels.
        AdvanceRow(myArcadeLevelData.Length, ++myLevelDisplayIndex);
        StartNewLevelCommon();

        // Keeps levels getting harder when the table's rows come round again. On the last row with
        // 10 finished, the march runs from 80 to 670 before the multiplier, the curve is 0.3 and
        // shots fly at 220.
        var extra = myLevelsFinishedIndex;
        myDifficultyStartSpeed = Row.myInvaderStartSpeed + extra;
        myDifficultyEndSpeed = (Row.myInvaderEndSpeed + extra) * EndSpeedMultiplier;
        myDifficultyRatioCurve = MathF.Min(Row.myInvaderRatioCurve + 0.01f * extra, 0.6f);
        myInvaderFireSpeed = MathF.Min(Row.myInvaderFireSpeed + 2 * extra, 600);
        myInvaderFireTime = Row.myInvaderFireTime;
    }

    public void StartNewLevelClassicAndBonus(int aLevelIndex)
    {
        myLevelDisplayIndex = ++myLevelIndex;
        StartNewLevelCommon();
        // Other modes stop here and keep the speeds and fire time already held.
        if (!Playfield.IsClassicOrTurbo)
        {
            return;
        }

        var isTurbo = Playfield.Mode == GameData.GAME_MODE.TURBO;
        // Difficulty follows the argument, not myLevelIndex. Classic at 3 gives a start of 40.6,
        // an end of 586 before the multiplier, a curve of 0.06, shots at 175 and 1.44 seconds
        // between them.
        myDifficultyStartSpeed = 4.2f * aLevelIndex + (isTurbo ? 50 : 28);
        myDifficultyEndSpeed = (isTurbo ? 27 * aLevelIndex + 600 : 22 * aLevelIndex + 520) * EndSpeedMultiplier;
        myDifficultyRatioCurve = MathF.Min((isTurbo ? 0.033f : 0.02f) * aLevelIndex, 1);
        myInvaderFireSpeed = 15 * aLevelIndex + (isTurbo ? 150 : 130);
        // The floor keeps the wait above zero. It takes over from index 15 in classic and 14 in
        // turbo.
        myInvaderFireTime = MathF.Max((isTurbo ? 1.7f : 1.8f) - 0.12f * aLevelIndex, 0.1f);
    }

    public void InvaderKilled(Vector2 aPos)
    {
        SaveData.s_instance.SetAchievementArcade(SaveData.AchievementFlags.FIRST_BLOOD);
        // The kill is counted before the lookup, and only outside classic and turbo. A capsule
        // counts as released only if InitNewPickup accepts it, so a refused first one is tried
        // again at the next kill. A refused later one blocks those behind it for the rest of the
        // level.
        if (!Playfield.IsClassicOrTurbo && PickupManager.s_instance.InitNewPickup(Row.CapsuleFor(++myInvadersKilledForPickups, myPickupsSpawned), aPos))
        {
            myPickupsSpawned++;
        }
    }

    public void CheatEnd() => HitAllFrom(0);

    /// <summary>
    /// Starts at index 30 of 60, the middle of the third row, and takes everything after it.
    /// </summary>
    public void CheatEndHalf() => HitAllFrom(myInvaderList.Count / 2);

    public void OnPauseGame() => myInvaderList.SetAnimating(false);

    public void OnResumeGame() => myInvaderList.SetAnimating(true);

    protected override void OnCreated()
    {
        s_instance = this;
        Disable();
    }

    protected override void OnFrame()
    {
        // The level clock stops here too, so the intro and the closing wait do not run on during a
        // pause.
        if (Playfield.IsPaused || Playfield.IsGameOver)
        {
            return;
        }

        myLevelRunTime += Clock.Delta;
        if (myLevelState == LevelState.STATE_INTRO)
        {
            UpdateIntro();
        }
        else if (myLevelState == LevelState.STATE_PLAYING)
        {
            UpdateFormation();
        }

        DetectEndOfLevel();
    }

    /// <summary>From the top left slot to the slot of the invader at a place in the list.</summary>
    private static Vector2 SlotOffset(int aIndex) =>
        new Vector2(0.97f * (aIndex % myNumInvadersAcross), -0.92f * (aIndex / myNumInvadersAcross)) * GameScale.scale;

    private void HitAllFrom(int aFirst)
    {
        for (var i = aFirst; i < myInvaderList.Count; i++)
        {
            myInvaderList[i].Hit(aGivePointsFlag: true);
        }
    }

    private void StartNewLevelCommon()
    {
        Enable();
        myLevelState = LevelState.STATE_INTRO;
        Hud.s_instance.SetTimeMode(false);
        ShieldManager.Enable();
        CreateInvaders();
        EnemyBulletManager.s_instance.Create(kShotsPerLevel);
        EnemyBulletManager.s_instance.Enable();

        myLevelTextActivated = myInvadersCreated = myMoveInvadersInit = myRaiseInvadersFlag = MyHaveFalledBellowRegenLimit = false;
        myLevelRunTime = myLevelEndTime = myDropWait = 0;
        myInvadersKilledForPickups = myPickupsSpawned = 0;
        myDirection = InvaderDirection.RIGHT;
        // Longer than the refill wait of any row, so the first batch waits only for enough gaps.
        myRegenTimer = 100;
        // The opening formation counts towards the spawn limit, and WaveProgress subtracts it
        // again.
        myTotalInvadersSpawned = kFullFormation;
    }

    private void CreateInvaders()
    {
        // Read at each level start. The pool is emptied at the end of a level, so a changed visual
        // mode shows from the next one.
        var isTech = SaveData.s_instance.getVisualMode() == GameData.VISUAL_MODE.TECH;
        myInvaderList.Grow(isTech ? _invaderTemplateTech : _invaderTemplateRetro, myNumInvadersDown * myNumInvadersAcross);
        myNumInvaders = myInvaderList.Count;
    }

    private void DestroyInvaders() => myInvaderList.DestroyAll();

    private void UpdateIntro()
    {
        if (!myLevelTextActivated && myLevelRunTime > kBannerTime)
        {
            myLevelTextActivated = true;
            Hud.s_instance.StartLevelIntoText(LevelIntoText.LevelIntroType.INVADERS, myLevelDisplayIndex);
        }

        if (!myInvadersCreated && myLevelRunTime > kFlyInTime)
        {
            myInvadersCreated = true;
            SetInvadersForIntro();
        }

        if (myLevelRunTime > kFlyInTime + myIntroTime)
        {
            myLevelState = LevelState.STATE_PLAYING;
            // Measured before the first march, because the turn check and the refill limits depend
            // on it.
            myInvaderReferenceSize = myInvaderList[0].Object.Require<SpriteRenderer>().Bounds.Size;
            // Takes invader 0's position as the base, so that invader must have reached its slot
            // by now.
            StartInvaders();
        }
    }

    /// <summary>The formation sweeps in from the right, piles up at the left and springs apart into its slots.</summary>
    private void SetInvadersForIntro()
    {
        var topLeft = new Vector2(-0.8f * Playfield.HalfWidth, kTopRowY);
        for (var i = 0; i < myInvaderList.Count; i++)
        {
            var slot = topLeft + SlotOffset(i);
            var offScreen = slot with { X = slot.X + 2 * Playfield.HalfWidth };
            // Columns close up to a quarter of their spacing while rows keep their height: at a
            // scale of 1 the last column sits 2.67 from the left instead of 10.67.
            var bunched = slot with { X = topLeft.X + 0.25f * SlotOffset(i).X };
            myInvaderList[i].InitIntro(offScreen, bunched, slot, 1.5f, 0.5f, Maths.Formulae.QUADRATIC_IN, Maths.Formulae.BOUNCE);
            myInvaderList[i].SetFormationPos(slot);

            var (colour, anim) = myInvadersColours[myInvaderLevelColourIndex].OfRow(i / myNumInvadersAcross);
            myInvaderList[i].SetInvaderAnim(colour, anim);
        }

        // Moved on only after the loop, so one formation wears one set; after the fourth it starts
        // again.
        myInvaderLevelColourIndex = (myInvaderLevelColourIndex + 1) % myInvadersColours.Length;
    }

    private void DetectEndOfLevel()
    {
        // A saucer still flying holds the level open, but unspent refills do not.
        if (myLevelState == LevelState.STATE_PLAYING && GetNumAliensAlive() == 0 && !SaucerManager.s_instance.AnySaucersActive())
        {
            SaucerManager.s_instance.Disable();
            FreeCoinManager.s_instance.StopSpawning();
            WaitToFinish(kEndWait, SaveData.AchievementFlags.BEGINNERS_LUCK, SaveData.AchievementFlags.SHARP_SHOOTER);
        }
        else if (HasWaitedOut)
        {
            // Empties the pool before Complete, so the next level builds its formation afresh.
            DestroyInvaders();
            Complete();
        }
    }
}
