/*
 * Shows score, high score, countdown and spare lives, and passes calls on to the level banner and
 * the pool of floating texts. Scores are written as soon as SetScores sees a change, while the
 * countdown and lives are compared with what their labels show in each OnFrame. OnCreated sets
 * s_instance and builds the localized captions, and OnFirstFrame puts them on the labels along
 * with the sprites of the visual mode. Code that goes through s_instance has to run after
 * OnCreated.
 */
namespace Kr9.Game.Gameplay;

/// <summary>Score, high score, countdown and spare lives. A number's text is rebuilt only when the number changes.</summary>
public sealed partial class Hud : Component
{
    /// <summary>Of the line across the top, in canvas units.</summary>
    public const float kBarHeight = 72;

    /// <summary>
    /// Marks a remembered number as out of date. Scores, seconds and spare lives start from zero,
    /// so -1 matches none of them and the next comparison rewrites the text.
    /// </summary>
    private const int kRewrite = -1;
    private const float kLivesPulseSpeed = 0.4f;
    private const float kGameOverShade = 0.5f;

    public static Hud s_instance = null!;

    private string myScoreString = "";
    private string myHighScoreString = "";
    private string myTimeString = "";
    private int myScore = kRewrite;
    private int myHighScore = kRewrite;
    /// <summary>
    /// The whole seconds last asked for; myTimeRemainingSet holds those the label shows. OnFrame
    /// brings the two together, so several calls in one frame cost one rewrite at most.
    /// </summary>
    private int myTimeRemaining;
    private int myTimeRemainingSet = kRewrite;
    private int myLivesDisplayNumer = kRewrite;

    /// <summary>From 0 when a life is won to 1 when its pulse is over.</summary>
    private float myUpdatedLivesTimer = 1;

    public required Canvas Canvas { get; init; }
    public required SceneObject myPauseButton { get; init; }
    public required Image myPauseImage { get; init; }
    public required LevelIntoText myLevelIntroText { get; init; }
    public required Label myLivesText { get; init; }
    public required Image myLivesShipImage { get; init; }
    public required Image myGameOverBackgroundImage { get; init; }
    public required Label ScoreNameText { get; init; }
    public required Label ScoreNumberText { get; init; }
    public required Label HiScoreNameText { get; init; }
    public required Label HiScoreNumberText { get; init; }
    public required Label TimerNameText { get; init; }
    public required Label TimerNumberText { get; init; }

    /// <summary>
    /// The parent is what gets switched on and off, so the number label must have one.
    /// </summary>
    private SceneObject ScoreObject => ScoreNumberText.Object.Parent!;

    private SceneObject HiScoreObject => HiScoreNumberText.Object.Parent!;

    private SceneObject TimerObject => TimerNumberText.Object.Parent!;

    public static Hud Instance() => s_instance;

    public void ActivateScore(bool aFlag, int aScore)
    {
        ScoreObject.SetActive(aFlag);
        HiScoreObject.SetActive(aFlag);
        // Forgetting both numbers makes SetScores write both labels, even if the new game starts
        // on the values that the last one ended with.
        myScore = myHighScore = kRewrite;
        // The high score is the saved one for the current mode, but not below the score itself: a
        // score of 500 against a saved 300 shows 500 twice.
        SetScores(aScore, Math.Max(aScore, SaveData.s_instance.getHighScore(Playfield.Mode)));
    }

    public void SetScores(int aScore, int aHighScore)
    {
        if (aScore != myScore)
        {
            (myScore, ScoreNumberText.Text) = (aScore, aScore.Grouped());
        }

        // When the two are equal the score's text is reused instead of being formatted again. That
        // works only because the score label has been brought up to date just above.
        if (aHighScore != myHighScore)
        {
            (myHighScore, HiScoreNumberText.Text) = (aHighScore, aHighScore == aScore ? ScoreNumberText.Text : aHighScore.Grouped());
        }
    }

    public void SetTimeMode(bool aState)
    {
        // The next frame writes the countdown again, even if it begins on the second where the
        // last one stopped.
        myTimeRemainingSet = kRewrite;
        TimerObject.SetActive(aState);
    }

    /// <summary>
    /// The cast drops the fraction, so 12.9 shows as 12, and 0 is shown throughout the last second.
    /// </summary>
    public void SetTimeRemaining(float aSeconds) => myTimeRemaining = (int)aSeconds;

    /// <summary>
    /// UpdateLives then carries the timer from 0 back to 1, which plays the pulse once; a call
    /// during a pulse starts it over.
    /// </summary>
    public void SetLivesFeedback() => myUpdatedLivesTimer = 0;

    public void StartLevelIntoText(LevelIntoText.LevelIntroType aType, int aLevelIndex) => myLevelIntroText.StartIntro(aType, aLevelIndex);

    public bool isPauseButtonActive() => myPauseButton.IsActive;

    public void OnPauseGame()
    {
        myPauseButton.SetActive(false);
        myLevelIntroText.OnPauseGame();
        // This stops only the animations. The texts stop rising because InfoText checks
        // Playfield.IsPaused itself.
        myInfoTextList.ForEach(static text => text.myAnimator.Enabled = false);
    }

    public void OnResumeGame()
    {
        myPauseButton.SetActive(true);
        myLevelIntroText.OnResumeGame();
        myInfoTextList.ForEach(static text => text.myAnimator.Enabled = true);
    }

    protected override void OnCreated()
    {
        s_instance = this;
        myTimeString = $"{LocalizedTextManager.GetString("TEXT_TIME")}: ";
        myScoreString = $"{LocalizedTextManager.GetString("TEXT_SCORE")}: ";
        myHighScoreString = $"{LocalizedTextManager.GetString("TEXT_HI")}: ";
        CreateInfoTexts();
    }

    protected override void OnFirstFrame()
    {
        (ScoreNameText.Text, HiScoreNameText.Text, TimerNameText.Text) = (myScoreString, myHighScoreString, myTimeString);
        myLivesShipImage.ShowTinted(Playfield.Graphics.myHudLivesSprite);
        myPauseImage.ShowTinted(Playfield.Graphics.myHudPauseSprite);
    }

    protected override void OnFrame()
    {
        if (myTimeRemaining != myTimeRemainingSet)
        {
            (myTimeRemainingSet, TimerNumberText.Text) = (myTimeRemaining, myTimeRemaining.Plain());
        }

        UpdateLives();
        UpdateGameOverBackgroundFade();
    }

    private void UpdateLives()
    {
        // The ship in play counts among the remaining lives but is not a spare: 3 remaining shows
        // 2, and 0 remaining shows 0, not -1.
        var spare = Math.Max(Playfield.Ship.GetNumberOfLivesRemaining() - 1, 0);
        if (spare != myLivesDisplayNumer)
        {
            (myLivesDisplayNumer, myLivesText.Text) = (spare, spare.Plain());
        }

        // Four bumps, each smaller than the last.
        var bump = MathF.Abs(Maths.Repeat(4 * myUpdatedLivesTimer) - 0.5f);
        // At timer 0 the bump is 0.5 and the scale 1.5; at 0.25 the wave has come round but is
        // weighted by 0.75, giving 1.375. At 1 the weight is 0, so the text rests at its normal
        // size.
        myLivesText.Object.LocalScale = new Vector2(1 + (1 - myUpdatedLivesTimer) * bump);
        // At 0.4 per second the pulse takes 2.5 seconds, and the cap then holds the timer at 1.
        myUpdatedLivesTimer = MathF.Min(myUpdatedLivesTimer + kLivesPulseSpeed * Clock.Delta, 1);
    }

    private void UpdateGameOverBackgroundFade()
    {
        myGameOverBackgroundImage.Object.SetActive(Playfield.IsGameOver);
        // The alpha equals the game-over time up to 0.5, so the playfield stays visible behind the
        // shade.
        myGameOverBackgroundImage.Colour = Colour.Black.WithAlpha(MathF.Min(GameManager.s_instance.getGameOverTime(), kGameOverShade));
    }
}
