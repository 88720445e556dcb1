/*
 * Adds up points for the game and for the level, and gives a free life as the score reaches each
 * threshold in the mode's list. initFreeLives picks the list when the game starts, and
 * _freeLifeIndex marks the next threshold to win. Each AddScore then checks for a life, sets
 * achievements and updates the HUD.
 */
namespace Kr9.Game.Gameplay;

// The score, and the free lives it earns.
public sealed partial class GameManager
{
    private const int kHighScorerScore = 30_000;
    private const int kRecordBreakerScore = 60_000;

#pragma warning disable format
    /// <summary>
    /// Each list must rise, because the index only moves forward and only the next entry is
    /// compared.
    /// </summary>
    private readonly int[] arcadeFreeLives        = [15_000, 30_000, 50_000, 75_000, 100_000, 150_000, 200_000, 250_000, 500_000, 1_000_000];
    private readonly int[] classAndTurboFreeLives = [10_000, 20_000, 30_000, 40_000, 50_000, 75_000, 100_000];
    private readonly int[] bonusFreeLives         = [25_000, 50_000, 75_000, 100_000, 150_000, 200_000, 250_000, 300_000, 350_000, 400_000,
                                                     500_000, 750_000, 1_000_000];
#pragma warning restore format

    private int[] _freeLivesScores = [];
    private int _freeLifeIndex;
    private int myScore;
    private int myPointsPerLevel;

    public int GetScore() => myScore;

    public int GetLevelPoints() => myPointsPerLevel;

    /// <summary>The score that wins the next free life; -1 when there are no more to win.</summary>
    public int GetNextLifeScore() => _freeLifeIndex < _freeLivesScores.Length ? _freeLivesScores[_freeLifeIndex] : -1;

    public void AddScore(int aScoreToAdd)
    {
        var profile = SaveData.s_instance;
        myPointsPerLevel += aScoreToAdd;
        myScore += aScoreToAdd;
        HandleExtraLives();
        // Exactly 60,000 is not enough here, whereas a free life is won on reaching its threshold
        // exactly.
        if (myScore > kRecordBreakerScore)
        {
            profile.SetAchievementArcade(SaveData.AchievementFlags.RECORD_BREAKER);
        }

        if (myScore > kHighScorerScore)
        {
            profile.SetAchievementArcade(SaveData.AchievementFlags.HIGH_SCORER);
        }

        // The best score shown follows the current one once it is beaten; GameWasFinished records
        // it.
        Hud.s_instance.SetScores(myScore, Math.Max(myScore, profile.getHighScore(Playfield.Mode)));
    }

    private void initFreeLives()
    {
        _freeLivesScores = Playfield.IsClassicOrTurbo ? classAndTurboFreeLives
            : Playfield.Mode == GameData.GAME_MODE.BONUS ? bonusFreeLives
            : arcadeFreeLives;
        _freeLifeIndex = 0;
    }

    private void HandleExtraLives()
    {
        // In arcade, going from 14,900 to 15,000 wins the first life and makes 30,000 the next
        // threshold. The -1 of a finished list fails the first test.
        if (GetNextLifeScore() is >= 0 and var threshold && myScore >= threshold)
        {
            _freeLifeIndex++;
            Playfield.Ship.GiveFreeLife();
        }
    }
}
