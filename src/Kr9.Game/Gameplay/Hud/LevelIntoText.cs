/*
 * Shows one banner at a time, started by StartIntro, which picks the text, wakes the object and
 * triggers the matching animation. OnFrame then types out the level and game-over texts letter by
 * letter, while the other two appear whole. When the animation has ended the object switches
 * itself off, and after a game-over banner it also tells GameManager, so that signal depends on
 * this component getting its frames.
 */
namespace Kr9.Game.Gameplay;

/// <summary>The banner in the middle of the screen that announces a level, or the end of the game.</summary>
public sealed class LevelIntoText : Component
{
    /// <summary>
    /// Typing is done when the timer reaches two thirds: about 0.67 seconds for a level, and about
    /// 2 seconds at the game-over pace.
    /// </summary>
    private const float kTypingSpeed = 1.5f;
    private const float kGameOverPace = 0.33f;

    /// <summary>By <see cref="LevelIntroType"/>.</summary>
    private static readonly int[] s_triggers = Array.ConvertAll(["Level", "MeteorStorm", "SaucerAttack", "GameOver"], Animator.Hash);

    private Label myText = null!;
    private Animator myAnimator = null!;
    private LevelIntroType myType;
    private string myDisplayString = "";
    private float myTimer;

    /// <summary>
    /// The values index s_triggers, so both must keep the same order.
    /// </summary>
    public enum LevelIntroType { INVADERS, METEOR_STORM, SAUCER_ATTACK, GAME_OVER }

    private int myDisplayStringLength => myDisplayString.Length;

    private float myTimeMultiplier => myType == LevelIntroType.GAME_OVER ? kGameOverPace : 1;

    private bool IsTyped => myType is LevelIntroType.INVADERS or LevelIntroType.GAME_OVER;

    public void StartIntro(LevelIntroType aType, int aLevelIndex)
    {
        (myType, myTimer) = (aType, 0);
        // The index counts from zero and the first banner carries no number: 0 adds nothing, 1
        // adds " #2".
        var repeat = aLevelIndex == 0 ? "" : $" #{aLevelIndex + 1}";
        myDisplayString = aType switch
        {
            LevelIntroType.INVADERS => $"{LocalizedTextManager.GetString("TEXT_LEVEL")} {aLevelIndex + 1}",
            LevelIntroType.METEOR_STORM => LocalizedTextManager.GetString("TEXT_METEOR_STORM") + repeat,
            LevelIntroType.SAUCER_ATTACK => LocalizedTextManager.GetString("TEXT_SAUCER_ATTACK") + repeat,
            _ => LocalizedTextManager.GetString("TEXT_GAME_OVER"),
        };
        myText.Text = IsTyped ? "" : myDisplayString;
        Object.SetActive(true);
        myAnimator.SetTrigger(s_triggers[(int)aType]);
    }

    public bool AnimatorIsPlaying(int aStateName) => !myAnimator.HasFinished(aStateName);

    public void OnPauseGame() => myAnimator.Enabled = false;

    public void OnResumeGame() => myAnimator.Enabled = true;

    protected override void OnCreated()
    {
        (myText, myAnimator) = (Object.Require<Label>(), Object.Require<Animator>());
        Object.SetActive(false);
    }

    protected override void OnFrame()
    {
        // Both conditions must hold. The timer passes 1 after one second, or after about three for
        // the game-over banner, however short the animation is.
        if (myTimer > 1 && myAnimator.NormalisedTime >= 1)
        {
            Object.SetActive(false);
            if (myType == LevelIntroType.GAME_OVER)
            {
                GameManager.s_instance.SignalGameOverTextComplete();
            }
        }

        myTimer += Clock.Delta * myTimeMultiplier;
        // With 7 letters and a timer of 0.4, the share is 0.6 and 4.2 is cut to 4 letters. The cap
        // at 1 keeps the slice below within the string.
        var typed = (int)(MathF.Min(kTypingSpeed * myTimer, 1) * myDisplayStringLength);
        if (IsTyped && typed != myText.Text.Length)
        {
            myText.Text = myDisplayString[..typed];
        }
    }
}
