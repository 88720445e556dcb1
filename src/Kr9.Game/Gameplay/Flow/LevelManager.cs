using static Kr9.Game.Gameplay.GameManager;

namespace Kr9.Game.Gameplay;

/// <summary>What the three kinds of level share: a table of rows, a clock, and the way they wind down.</summary>
public abstract class LevelManager : Component
{
    /// <summary>The row of the level table in play; -1 before the first level.</summary>
    protected int myLevelIndex = -1;

    /// <summary>How many levels of this kind have been played past the table's last row. Each makes the next harder.</summary>
    protected int myLevelsFinishedIndex;

    protected float myLevelRunTime;
    protected float myLevelEndTime;

    public LevelState myLevelState { get; protected set; }

    /// <summary>The level is won, its wait is over, and no coin is left to catch.</summary>
    protected bool HasWaitedOut =>
        myLevelState == LevelState.STATE_WAITING_TO_FINISH && myLevelRunTime > myLevelEndTime && !FreeCoinManager.s_instance.anyCoinsActive();

    public void Enable() => Object.SetActive(true);

    public void Disable() => Object.SetActive(false);

    /// <param name="aDisplayIndex">How many levels of this kind came before in this game.</param>
    protected void AdvanceRow(int aRowCount, int aDisplayIndex)
    {
        myLevelsFinishedIndex = myLevelIndex < aRowCount - 1 ? 0 : aDisplayIndex - myLevelIndex;
        myLevelIndex = Math.Min(myLevelIndex + 1, aRowCount - 1);
    }

    protected static void StartFreeCoins(float aMinInterval, float aMaxInterval)
    {
        FreeCoinManager.s_instance.Configure(aMinInterval, aMaxInterval);
        FreeCoinManager.s_instance.StartSpawning();
    }

    /// <summary>The level is won. Winning the first or the third row of a table is an achievement.</summary>
    protected void WaitToFinish(float aSeconds, SaveData.AchievementFlags aForFirstRow, SaveData.AchievementFlags aForThirdRow)
    {
        GameManager.s_instance.SingalWaitingToFinishLevel();
        myLevelState = LevelState.STATE_WAITING_TO_FINISH;
        myLevelEndTime = myLevelRunTime + aSeconds;
        if (myLevelIndex is 0 or 2)
        {
            SaveData.s_instance.SetAchievementArcade(myLevelIndex == 0 ? aForFirstRow : aForThirdRow);
        }
    }

    protected void Complete()
    {
        GameManager.s_instance.SignalLevelComplete();
        myLevelState = LevelState.STATE_INACTIVE;
    }
}
