namespace Kr9.Game.Gameplay;

/// <summary>Notices when a level runs slowly, so that its explosions can be drawn more cheaply.</summary>
public sealed class FrameRateSampler : Component
{
    private const float kSlowFramesPerSecond = 57;
    private const int kSettlingTicks = 60;
    private const int kTicksAfterSlowdown = 10;

    public static FrameRateSampler s_instance = null!;

    public int myNumberOfSlowdownsDetected;

    private int myTicks;
    private float myTimes;
    private int myCooldownTicks = kSettlingTicks;

    public void Reset() => myNumberOfSlowdownsDetected = 0;

    protected override void OnCreated() => s_instance = this;

    protected override void OnFrame()
    {
        if (!GameManager.s_instance.isPlayActive())
        {
            myCooldownTicks = kSettlingTicks - 1;
        }
        else if (myCooldownTicks > 0)
        {
            myCooldownTicks--;
        }
        else
        {
            Sample();
        }
    }

    private void Sample()
    {
        myTicks++;
        myTimes += Clock.Delta;
        if (myTicks / myTimes < kSlowFramesPerSecond)
        {
            myNumberOfSlowdownsDetected++;
            myCooldownTicks = kTicksAfterSlowdown;

            // Start again from one good frame, so that this slowdown is not held against the next level.
            (myTicks, myTimes) = (1, Clock.kPhysicsStep);
        }
    }
}
