/*
 * Keeps the player's scores, counters and achievements, and tells SocialManager about new bests
 * and achievements. setHighScore closes a run: it counts the run, has RecordScore compare and
 * report the score and test for a rating, sends the analytics event, and saves last. Achievements
 * are set in memory and mark the profile for a later save before they are reported.
 */
using static Kr9.Game.Data.GameData;
using static Kr9.Game.Online.SocialManager.LeaderboardIndex;

namespace Kr9.Game.Data;

// What the player has achieved.
public sealed partial class SaveData
{
    public int getHighScore(GAME_MODE aGameMode) => aGameMode switch
    {
        GAME_MODE.ARCADE => myLoadSaveData.myHighScoreArcade,
        GAME_MODE.CLASSIC => myLoadSaveData.myHighScoreClassic,
        GAME_MODE.TURBO => myLoadSaveData.myHighScoreTurbo,
        GAME_MODE.BONUS => myLoadSaveData.myHighScoreBonus,
        _ => 0,
    };

    /// <summary>Finishes a run. True if its score is the mode's new best, which a tie is.</summary>
    public bool setHighScore(GAME_MODE aGameMode, int aScore)
    {
        // Must come first: CheckRightToRateGame, reached through RecordScore, reads this count, so
        // the run just finished counts towards the number it requires.
        IncreaseNumberOfCompleteGameRuns();
#pragma warning disable format
        var isBest = aGameMode switch
        {
            GAME_MODE.ARCADE  => RecordScore(aScore, ref myLoadSaveData.myHighScoreArcade,  ARCADE_BEST_SCORE,  aScoreToRate: 6000),
            GAME_MODE.CLASSIC => RecordScore(aScore, ref myLoadSaveData.myHighScoreClassic, CLASSIC_BEST_SCORE, aScoreToRate: 2000),
            GAME_MODE.TURBO   => RecordScore(aScore, ref myLoadSaveData.myHighScoreTurbo,   TURBO_BEST_SCORE,   aScoreToRate: 2000),
            GAME_MODE.BONUS   => RecordScore(aScore, ref myLoadSaveData.myHighScoreBonus,   BONUS_BEST_SCORE,   aScoreToRate: 8000),
            _                 => false,
        };
#pragma warning restore format

        Analytics.Send(
            "Game Run Complete ",
            ("Mode", Analytics.NameOf(aGameMode)),
            ("Coins Earnt", Globals.s_instance.myNumberOfCoinsEarntInThisGame),
            ("Score", aScore),
            ("Level Reached", GameManager.s_instance?.myLevelIndex ?? 0));
        // Saves even when the score is no best, because the run counters have changed. In the
        // default case, too, the run is counted and saved.
        SavegameData();
        return isBest;
    }

    /// <summary>The level the latest arcade run reached.</summary>
    public void SetHighestLevelReachedArcade(int levelIndex) => myLoadSaveData.myHighestLevelArcade = levelIndex;

    /// <summary>
    /// Asks for no save, so both counts stay in memory until another caller saves, as setHighScore
    /// does.
    /// </summary>
    public void IncreaseNumberOfTotalLevelsCleared()
    {
        myLoadSaveData.myNumberOfLevelsClearedThisVersion++;
        myLoadSaveData.myNumberOfLevelsClearedAllTime++;
    }

    public void IncreaseNumberOfCompleteGameRuns()
    {
        myLoadSaveData.myNumberOfCompleteGameRunsThisVersion++;
        myLoadSaveData.myNumberOfCompleteGameRunsAllTime++;
    }

    public int GetNumberOfTotalLevelsClearedThisVersion() => myLoadSaveData.myNumberOfLevelsClearedThisVersion;

    public int GetNumberOfTotalLevelsClearedAllTime() => myLoadSaveData.myNumberOfLevelsClearedAllTime;

    public int GetNumberOfCompleteGameRunsThisVersion() => myLoadSaveData.myNumberOfCompleteGameRunsThisVersion;

    public int GetNumberOfCompleteGameRunsAlLTime() => myLoadSaveData.myNumberOfCompleteGameRunsAllTime;

    /// <summary>
    /// Goes by the mode being played, which is in Globals, not by the profile's myGameMode.
    /// </summary>
    public void SetAchievementArcade(AchievementFlags aAchievement)
    {
        if (Globals.s_instance.myGameMode == GAME_MODE.ARCADE)
        {
            SetAchievement(aAchievement);
        }
    }

    public void SetAchievement(AchievementFlags aAchievement)
    {
        // Any shared bit counts as already earned, so pass one flag at a time: with FIRST_BLOOD
        // held, a call with 1 | 2 returns here and BEGINNERS_LUCK stays unset. Without online
        // support nothing is recorded either.
        if (!ConfigManager.supportsOnline() || (myLoadSaveData.myAchievementFlags & aAchievement) != 0)
        {
            return;
        }

        myNeedsToSave = true;
        myLoadSaveData.myAchievementFlags |= aAchievement;
        RegisterAnAchievementWithSocial(aAchievement);
    }

    /// <summary>
    /// Neither reads nor changes the profile's flags, so calling it directly reports an achievement
    /// again. One for which IdOf gives null is not reported.
    /// </summary>
    public void RegisterAnAchievementWithSocial(AchievementFlags aAchievement)
    {
        if (SocialManager.IdOf(aAchievement) is { } id)
        {
            SocialManager.Instance().ReportAchievementComplete(id);
        }
    }

    private bool RecordScore(int aScore, ref int aBest, SocialManager.LeaderboardIndex aLeaderboard, int aScoreToRate)
    {
        // A best starts at 0, so a first run that scores 0 is a best too. A tie is reported to the
        // leaderboard again.
        var isBest = aScore >= aBest;
        if (isBest)
        {
            aBest = aScore;
            SocialManager.Instance().ReportLeaderboardScore(aScore, aLeaderboard);
        }

        // Outside the test above, because a good run need not be a best: 7000 in arcade against a
        // best of 9000 still passes the bar of 6000.
        CheckRightToRateGame(aScore, aScoreToRate);
        return isBest;
    }
}
