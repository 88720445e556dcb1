namespace Kr9.Game.Gameplay;

/// <summary>A capsule that a kill may release once the countdown has fallen below a time.</summary>
public readonly record struct TimedCapsule(PickupManager.PickupClass Class, float Time);

/// <summary>A level that is survived rather than cleared: a countdown, falling coins, timed capsules and no shields.</summary>
public abstract class TimedLevelManager : LevelManager
{
    protected const float myIntroTime = 4;

    private const float kLastCoinTime = 3;
    private const float kTimeBetweenCapsules = 2;

    private float myTimeSinceLastPickupSpawn;

    /// <summary>Seconds of play since the intro; everything speeds up with it.</summary>
    protected float myExtraLevelSpeedTime => MathF.Max(myLevelRunTime - myIntroTime, 0);

    protected static void ShowCountdown(float aSeconds) => Hud.s_instance.SetTimeRemaining(MathF.Max(aSeconds, 0));

    protected void StartTimedLevel(LevelIntoText.LevelIntroType aBanner, int aDisplayIndex, float aSeconds)
    {
        myLevelState = GameManager.LevelState.STATE_PLAYING;
        myLevelRunTime = 0;
        myTimeSinceLastPickupSpawn = 1000;
        Hud.s_instance.StartLevelIntoText(aBanner, aDisplayIndex);
        Hud.s_instance.SetTimeMode(true);
        ShowCountdown(aSeconds);
        ShieldManager.Disable();
    }

    /// <summary>One frame of play, as far as coins and capsules go.</summary>
    protected void UpdatePrizes(float aCountdown)
    {
        myTimeSinceLastPickupSpawn += Clock.Delta;
        if (FreeCoinManager.s_instance.isSpawning() && aCountdown <= kLastCoinTime)
        {
            FreeCoinManager.s_instance.StopSpawning();
        }
    }

    protected bool TryRelease(TimedCapsule aCapsule, float aCountdown, Vector2 aPos)
    {
        var isDue = myTimeSinceLastPickupSpawn > kTimeBetweenCapsules && aCountdown < aCapsule.Time;
        if (!isDue || !PickupManager.s_instance.InitNewPickup(aCapsule.Class, aPos))
        {
            return false;
        }

        myTimeSinceLastPickupSpawn = 0;
        return true;
    }
}
