/*
 * Starts the first level of a game and each one after it. UpdateStateInit resets the run and
 * StartNextLevel moves it on by one; both then go through StartLevelOfGameMode, which picks the
 * level by the mode of play. Arcade and bonus read a level type from their data and share
 * startLevel, while the other modes play invaders only. Invader levels of either kind are set up
 * by StartInvaders.
 */
using static Kr9.Game.Core.AudioManager;
using static Kr9.Game.Data.GameData;

namespace Kr9.Game.Gameplay;

// Starting a level.
public sealed partial class GameManager
{
    /// <summary>Past its end, the arcade sequence repeats from this entry.</summary>
    private const int kArcadeLoopStart = 9;

    /// <summary>
    /// The entry that the next arcade level past the end of the data will play.
    /// </summary>
    private int myLoopLevelIndex = kArcadeLoopStart;
    private AudioMusicClips myMusicTrack = MUSIC_GAME_1;

    private void UpdateStateInit()
    {
        // Everything else in the scene needs one frame to measure the view and fill its pools.
        if (myGameStateTicks == 0)
        {
            // OnFrame raises the tick count after UpdateState, so the first call in this state
            // sees 0 and the second goes on.
            return;
        }

        (myScore, myLevelIndex, myMusicTrack, myEndOfLevelMusicTrackIndex) = (0, 0, MUSIC_GAME_1, 0);
        ClearLevelFlags();
        PlayGameMusic();
        StartLevelOfGameMode();
        setState(LevelState.STATE_INTRO);
    }

    private void StartNextLevel()
    {
        FrameRateSampler.s_instance.Reset();
        // Only the level's points start afresh; myScore runs on through the game.
        myPointsPerLevel = 0;
        ClearLevelFlags();
        NextGameMusic();
        // StartEndOfLevel disabled the player, who must be back before the level initialises the
        // ship.
        Player.Enable();
        myLevelIndex++;
        StartLevelOfGameMode();
        StartRoutine(GameTransitionIn());
    }

    private void ClearLevelFlags()
    {
        myHudCanvas.SetActive(true);
        myIsWaitingToFinishLevel = myLevelIsComplete = myIsBetweenLevels = false;
    }

    private void PlayGameMusic() => AudioManager.s_instance.PlayMusic(myMusicTrack, aLoop: true);

    private void NextGameMusic()
    {
        // Adding one relies on the four game tracks standing next to each other in
        // AudioMusicClips. After the fourth comes the first.
        myMusicTrack = myMusicTrack == MUSIC_GAME_4 ? MUSIC_GAME_1 : myMusicTrack + 1;
        PlayGameMusic();
    }

    private void StartLevelOfGameMode()
    {
        switch (Playfield.Mode)
        {
            case GAME_MODE.ARCADE: StartArcadePlayModeLevel(myLevelIndex); break;
            case GAME_MODE.BONUS: StartBonusPlayModeLevel(myLevelIndex); break;
            default: StartClassicAndTurboPlayModeLevel(myLevelIndex); break;
        }
    }

    private void StartArcadePlayModeLevel(int aLevelIndex)
    {
        var entry = aLevelIndex;
        if (entry >= myArcadeLevelData.Count)
        {
            // With 12 entries, level indices 12, 13, 14 and 15 play entries 9, 10, 11 and 9. Once
            // looping starts, the data needs more than kArcadeLoopStart entries, or the lookup
            // goes out of range.
            entry = myLoopLevelIndex;
            myLoopLevelIndex = entry + 1 < myArcadeLevelData.Count ? entry + 1 : kArcadeLoopStart;
        }

        startLevel(myArcadeLevelData[entry].myLevelType);
    }

    /// <summary>
    /// With 5 entries, level index 7 plays entry 2. The list must not be empty, as the remainder
    /// would then divide by zero.
    /// </summary>
    private void StartBonusPlayModeLevel(int aLevelIndex) => startLevel(myBonusLevelData[aLevelIndex % myBonusLevelData.Count].myLevelType);

    private void StartClassicAndTurboPlayModeLevel(int aLevelIndex)
    {
        myCurrentLevelType = LevelTypes.INVADERS;
        Background.s_instance.LoadNextBackground();
        Hud.s_instance.ActivateScore(true, myScore);
        Playfield.Ship.InitialiseForLevel();
        // The lambda carries the level index, which the arcade formation does not take, so that
        // both kinds fit StartInvaders.
        StartInvaders(() => myInvaderManager.StartNewLevelClassicAndBonus(aLevelIndex));
        Background.s_instance.myScrollingFlag = false;
    }

    private void startLevel(LevelTypes aLevelType)
    {
        myCurrentLevelType = aLevelType;
        Background.s_instance.LoadNextBackground();
        if (Playfield.Graphics.myUsesBlurs)
        {
            Fog.s_instance.StartNewLevel();
        }
        else
        {
            Fog.s_instance.Disable();
        }

        Hud.s_instance.ActivateScore(true, myScore);
        Playfield.Ship.InitialiseForLevel();
        switch (aLevelType)
        {
            case LevelTypes.ASTEROIDS:
                myAsteroidManager.Enable();
                myAsteroidManager.StartNewLevel();
                break;
            case LevelTypes.SAUCER_ATTACK:
                mySaucerManager.Enable();
                mySaucerManager.StartNewLevel();
                break;
            default:
                StartInvaders(myInvaderManager.StartNewLevelArcade);
                break;
        }

        // The background stands still behind invaders and scrolls on asteroid and saucer levels.
        Background.s_instance.myScrollingFlag = aLevelType != LevelTypes.INVADERS;
    }

    private void StartInvaders(Action aStartFormation)
    {
        // StartEndOfLevel disabled the saucers and the shields, so both are enabled before
        // anything is started or created in them.
        mySaucerManager.Enable();
        ShieldManager.Enable();
        aStartFormation();
        mySaucerManager.StartInvaderLevel();
        ShieldManager.CreateSheilds();
    }
}
