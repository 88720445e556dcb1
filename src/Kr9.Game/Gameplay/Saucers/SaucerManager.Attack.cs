/*
 * Runs a saucer attack against the clock. StartNewLevel picks the table row, prepares the saucer
 * and bullet pools, and resets the countdown, the fire timer and the kill score. After the intro,
 * UpdateSaucerBonus takes time off the clock each frame and, during play, handles prizes, shots
 * and launches. DetectEndOfLevel comes last in the frame and ends the level in two steps.
 */
using static Kr9.Game.Gameplay.GameManager;

namespace Kr9.Game.Gameplay;

// The saucer attack: a timed level of saucers that cross, fire and dive.
public sealed partial class SaucerManager
{
    private const int kFirstBonusScore = 25;
    private const int kTopBonusScore = 250;
    private const int kBonusScoreStep = 5;
    private const int kKillsPerStep = 4;
    private const float kEndWait = 5;

    private int myLevelDisplayIndex = -1;
    private float mySaucerRoundCountdownTimer;
    private float myBonusFireTime;
    private int myBonusNumPickupsSpawned;
    private int mySaucerBonusScore;
    private int mySaucerBonusScoreInc;

    private bool myTimeToFire => myBonusFireTime > GetBonusRoundBulletTime();

    public void StartNewLevel()
    {
        var config = ConfigManager.s_instance.myConfig;
        StartFreeCoins(config.configFreeCoinSaucersMinTime, config.configFreeCoinSaucersMaxTime);
        // The display index starts at -1, so the first attack passes 0. The level advances first
        // because the pools and times below are read through Row.
        AdvanceRow(myLevelData.Length, ++myLevelDisplayIndex);
        CreateSaucers(GetBonusRoundMaxSaucers());
        EnemyBulletManager.s_instance.CreateBullets(GetBonusRoundMaxBullets());
        EnemyBulletManager.s_instance.Enable();

        mySaucerRoundCountdownTimer = Row.myLevelTime;
        (mySaucerBonusScore, mySaucerBonusScoreInc, myBonusNumPickupsSpawned, myBonusFireTime) = (kFirstBonusScore, 0, 0, 0);
        SetMode(SaucerMode.BONUS_ROUND, aFirstTime: 0.1f, aRepeatTime: Row.mySpawnMinTimeGap);
        StartTimedLevel(LevelIntoText.LevelIntroType.SAUCER_ATTACK, myLevelDisplayIndex, mySaucerRoundCountdownTimer);
    }

    public void CheatEnd() => mySaucerRoundCountdownTimer = 0;

    /// <summary>What a kill is worth now. Asking counts as a kill: the worth rises with every fourth.</summary>
    public int getSaucerBonusScore()
    {
        // Taken before the raise, so the kill that completes a step still gets the old worth:
        // kills 1 to 4 give 25, the fifth 30. After 180 kills the worth is 250 and the counting
        // stops.
        var score = mySaucerBonusScore;
        if (score < kTopBonusScore && ++mySaucerBonusScoreInc == kKillsPerStep)
        {
            (mySaucerBonusScore, mySaucerBonusScoreInc) = (score + kBonusScoreStep, 0);
        }

        return score;
    }

    private void UpdateSaucerBonus()
    {
        mySaucerRoundCountdownTimer -= Clock.Delta;
        if (mySaucerRoundCountdownTimer < 0)
        {
            mySaucerRoundCountdownTimer = 0;
            StopHum();
        }

        ShowCountdown(mySaucerRoundCountdownTimer);
        if (myLevelState == LevelState.STATE_PLAYING)
        {
            UpdatePrizes(mySaucerRoundCountdownTimer);
            UpdateFire();
            if (NextSaucerDue() is { } saucer)
            {
                // Extra level time adds 5 a unit up to 200, reached at 40. In the first row, 280
                // to 340 then becomes 480 to 540.
                Launch(saucer, Dice.Between(GetBonusRoundMinSpeed(), GetBonusRoundMaxSpeed()) + MathF.Min(5 * myExtraLevelSpeedTime, 200));
            }
        }

        // A level that ended under the game-over banner would replace it, and the game could never end.
        if (!Playfield.IsGameOver)
        {
            DetectEndOfLevel();
        }
    }

    private void UpdateFire()
    {
        myBonusFireTime += Clock.Delta;
        // The timer is reset only when a shooter is found, so after an empty draw the next frame
        // draws again instead of waiting out another bullet time.
        if (myTimeToFire && FindRandomActiveBonusSaucerToFire() is { } shooter)
        {
            myBonusFireTime = 0;
            shooter.FireBullet();
        }
    }

    /// <summary>One draw a frame, which may come up empty. The pool's last saucer holds its fire.</summary>
    private Saucer? FindRandomActiveBonusSaucerToFire() =>
        mySaucerList[Dice.Below(mySaucerList.Count - 1)] is var drawn && drawn.IsInBonusStateActive() ? drawn : null;

    /// <summary>
    /// When the clock runs out in play, the level goes over to a wait of kEndWait. After that wait,
    /// a saucer still in flight holds completion back.
    /// </summary>
    private void DetectEndOfLevel()
    {
        if (myLevelState == LevelState.STATE_PLAYING && mySaucerRoundCountdownTimer <= 0)
        {
            WaitToFinish(kEndWait, SaveData.AchievementFlags.LIVE_TO_TELL, SaveData.AchievementFlags.SAUCER_KING);
        }
        else if (HasWaitedOut && !AnySaucersActive())
        {
            Complete();
            StopHum();
        }
    }
}
