/*
 * Takes a level from its last moments to the start of the next, and a lost game to a continue or
 * the front end. SignalLevelComplete starts a chain of routines: a wipe to black, StartEndOfLevel
 * behind it, and a wipe back that ends in STATE_END_OF_LEVEL. When that screen reports that it has
 * finished, EndOfLevelTransitionOut goes black again and calls StartNextLevel. A lost game goes
 * from SignalGameOver to SignalGameOverTextComplete, which either offers a continue or ends the
 * run through GameWasFinished.
 */
namespace Kr9.Game.Gameplay;

// The end of a level, and the end of the game.
public sealed partial class GameManager
{
    private const float kWipeTime = 0.5f;

    private int myEndOfLevelMusicTrackIndex;

    /// <summary>The level is won, and winds down.</summary>
    public void SingalWaitingToFinishLevel()
    {
        AudioManager.s_instance.FadeAndStopMusic(kMusicFadeTime);
        myIsWaitingToFinishLevel = true;
    }

    public void SignalLevelComplete()
    {
        myLevelIsComplete = true;
        SetEndOfLevelTransition();
        AudioManager.s_instance.StopMusic();
    }

    public void SingalEndOfLevelScreenFinished()
    {
        myGameLevelState = LevelState.STATE_INTRO;
        // STATE_INTRO already counts as active play, so this flag alone holds off a pause until
        // ClearLevelFlags drops it.
        myIsBetweenLevels = true;
        StartRoutine(EndOfLevelTransitionOut());
    }

    public void SignalGameOver()
    {
        AudioManager.s_instance.FadeAndStopMusic(kMusicFadeTime);
        // This also restarts the state timer, so getGameOverTime counts from here, and puts up the
        // game-over text.
        setState(LevelState.STATE_GAME_OVER);
        myIsGameOver = true;
    }

    public void SignalGameOverTextComplete()
    {
        if (ConfigManager.useCoinSystem())
        {
            // The game stays paused under the continue screen until ContinueGame resumes it.
            OnPauseGame();
            GameUIManager.Instance().EnableScreen(GameUIManager.Screen.CONTINUE_SCREEN, true, kScreenTime, kScreenTime);
        }
        else
        {
            GameWasFinished();
        }
    }

    public void ContinueGame()
    {
        Playfield.Ship.ContinueGame();
        setState(LevelState.STATE_PLAYING);
        myIsGameOver = false;
        OnResumeGame();
        // SignalGameOver faded the music out and stopped it, so resuming the audio is not enough.
        // The level's own track starts again, while score and level carry on.
        PlayGameMusic();
    }

    /// <summary>Records the run and returns to the front end.</summary>
    public void GameWasFinished()
    {
        var profile = SaveData.s_instance;
        profile.setHighScore(Playfield.Mode, myScore);
        if (Playfield.Mode == GameData.GAME_MODE.ARCADE)
        {
            profile.SetHighestLevelReachedArcade(myLevelIndex);
            SupabaseManager.Instance?.SetArcadeHighestLevelReached(myLevelIndex);
        }

        // Saving comes after the high score and the level reached are set, so that both are
        // included.
        profile.SavegameData();
        LeaveForFrontEnd();
    }

    public static void LeaveForFrontEnd()
    {
        GameUIManager.Instance().FadeAndLoadScene(Loader.GameScene.FE);
        // The game may be left while paused, so the audio's pause is lifted as well as its sounds
        // stopped.
        AudioManager.s_instance.PauseResume(false);
        AudioManager.s_instance.StopAll();
    }

    private void SetEndOfLevelTransition()
    {
        // This state is not one of active play, so the game cannot be paused during the
        // transition.
        setState(LevelState.STATE_END_OF_LEVEL_TRANSITION_IN);
        StartRoutine(EndOfLevelTransitionGameOut());
    }

    private IEnumerator<Wait> EndOfLevelTransitionGameOut()
    {
        yield return Wait.Seconds(0.5f);
        Wipe().TransitionIn(kWipeTime);
        // The extra tenth of a second lets the wipe finish before the set is struck, 1.1 seconds
        // after the routine began.
        yield return Wait.Seconds(kWipeTime + 0.1f);
        StartEndOfLevel();
    }

    /// <summary>Strikes the level's set behind the black screen.</summary>
    private void StartEndOfLevel()
    {
        Hud.s_instance.Object.SetActive(false);
        GameUIManager.Instance().EnableScreen(GameUIManager.Screen.END_OF_LEVEL, true, kScreenTime, kScreenTime);
        PlayerBulletManager.s_instance.ResetBullets();
        ShieldManager.Disable();
        ShieldManager.DestroyShields();
        myInvaderManager.Disable();
        EnemyBulletManager.s_instance.Disable();
        EnemyBulletManager.s_instance.DestroyBullets();
        mySaucerManager.DestroyAllSaucers();
        Background.s_instance.myScrollingFlag = false;
        mySaucerManager.Disable();
        myAsteroidManager.Disable();
        Player.Disable();
        StartRoutine(EndOfLevelTransitionIn());
    }

    private IEnumerator<Wait> EndOfLevelTransitionIn()
    {
        Wipe().TransitionOut(kWipeTime);
        yield return Wait.Seconds(kWipeTime);
        // Entered only once the wipe has had its time, because setState plays the jingle at this
        // point.
        setState(LevelState.STATE_END_OF_LEVEL);
    }

    private IEnumerator<Wait> EndOfLevelTransitionOut()
    {
        Wipe().TransitionIn(kWipeTime);
        GameUIManager.Instance().DisableCurrentScreen(kScreenTime);
        yield return Wait.Seconds(kWipeTime);
        GameUIManager.Instance().EnableGameControls(true);
        Hud.s_instance.Object.SetActive(true);
        // The HUD must be back by now, since starting a level writes the score to it.
        // StartNextLevel also begins the wipe that uncovers the level.
        StartNextLevel();
    }

    private IEnumerator<Wait> GameTransitionIn()
    {
        LoadingScreen.Hide();
        Wipe().TransitionOut(kWipeTime);
        yield return Wait.Seconds(kWipeTime);
    }

    private TransitionManager Wipe()
    {
        // The canvas is handed over before each wipe, whichever one the wipe manager used last.
        TransitionManager.s_instance.SetCanvas(myHudCanvas);
        return TransitionManager.s_instance.InBlack();
    }

    private void PlayEndOfLevelJingle()
    {
        AudioManager.s_instance.PlayEffect(myEndOfLevelMusicTrackIndex == 0 ? SFX_LEVEL_COMPLETE : SFX_CLOSE_ENCOUNTER, 1);
        // Flips between 0 and 1, so the two jingles take turns. A new game starts again from 0.
        myEndOfLevelMusicTrackIndex ^= 1;
    }
}
