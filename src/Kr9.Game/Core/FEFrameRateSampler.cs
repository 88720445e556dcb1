namespace Kr9.Game.Core;

/// <summary>Measures how fast the front end runs, by which the machine is rated.</summary>
public sealed class FEFrameRateSampler : Component
{
    /// <summary>The first frames of a scene are slow on any machine.</summary>
    private const float kSettlingTime = 0.5f;

    public static FEFrameRateSampler? s_instance;

    private float myActiveTime;
    private int myTicks;
    private float myTimes;

    /// <summary>0 until a frame has been sampled.</summary>
    public float getAverageFPS() => myTimes > 0 ? myTicks / myTimes : 0;

    protected override void OnCreated() => s_instance = this;

    protected override void OnFrame()
    {
        myActiveTime += Clock.Delta;
        if (myActiveTime >= kSettlingTime)
        {
            myTicks++;
            myTimes += Clock.Delta;
        }
    }
}
