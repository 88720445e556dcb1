/*
 * Looks at the game once a frame for a state that should not last, and fails it when the same one
 * holds for more than four seconds. FindOddity names the first oddity that applies, and Check
 * times it by comparing that text with the one from the frame before. Check must therefore be
 * called on each frame, and the wording doubles as the identity of the oddity.
 */
using Kr9.Game.Ui;
using static Kr9.Game.Gameplay.GameUIManager.Screen;

namespace Kr9.Lab.Trials;

/// <summary>Fails the game for states that are fine in passing, during a fade, and wrong when they last.</summary>
internal sealed class OddityWatch(Rig aGame)
{
    private const float kLongestPassingSeconds = 4;

    private (string? Oddity, float Seconds) myLatest;
    /// <summary>
    /// Turns true at volume 0 and stays so after the volume is raised, until music is found
    /// playing. Until then silence is no oddity.
    /// </summary>
    private bool myIsMuted;

    public void Check()
    {
        // FindOddity uses singletons without testing them for null, and is not called during BOOT.
        var oddity = aGame.CurrentScene == Loader.GameScene.BOOT ? null : FindOddity();
        // A new oddity starts at 0, and the time stands still while the system layer is open. With
        // a delta of 0.5 s, the ninth sighting in a row makes 4 s and passes, and the tenth makes
        // 4.5 s and fails.
        myLatest = (oddity, oddity == myLatest.Oddity ? myLatest.Seconds + (SystemLayer.IsOpen ? 0 : Clock.Delta) : 0);
        if (oddity is not null && myLatest.Seconds > kLongestPassingSeconds)
        {
            throw aGame.Failure($"For {kLongestPassingSeconds} s {oddity}.");
        }
    }

    /// <summary>
    /// Call only in the game scene, as the conditions below do.
    /// </summary>
    private static bool IsUp(GameUIManager.Screen aScreen) => GameUIManager.s_instance!.isScreenEnabled(aScreen);

    private string? FindOddity()
    {
        var isInGame = aGame.CurrentScene == Loader.GameScene.GAME;
        var isPaused = isInGame && Playfield.IsPaused;
        var isFighting = isInGame && GameManager.s_instance.isPlayActive() && !GameManager.s_instance.isWaitingToFinishLevel();
        var hasMusic = AudioManager.s_instance.myMusicSource.IsPlaying;

        // A track that was asked for at volume 0 stays silent when the volume comes back.
        myIsMuted = aGame.Profile.GetMusicVolume() <= 0 || (myIsMuted && !hasMusic);
        // The order matters: an earlier oddity hides a later one, whose time starts only when the
        // earlier one has gone.
        return Scene.IsLeaving ? "the scene has been on its way out"
            : TransitionManager.s_instance.m_state == TransitionManager.State.STATE_TRANSITION_IN_HELD ? "the picture has been covered"
            : isInGame && isPaused != (IsUp(PAUSE_SCREEN) || IsUp(CONTINUE_SCREEN)) ? "the pause and its screens have disagreed"
            : isFighting && (IsUp(END_OF_LEVEL) || IsUp(OVERLAY_GAME_STORE_SCREEN)) ? "play has gone on beneath a screen"
            : isPaused && aGame.Sounds.Loops.Any() ? "a loop has sounded through the pause"
            : !isInGame && aGame.Sounds.Loops.Any(static clip => clip != "fe") ? "a sound of the game has gone on in the menus"
            : (isFighting || !isInGame) && !hasMusic && !myIsMuted ? "there has been no music"
            : null;
    }
}
