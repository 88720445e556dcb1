namespace OstrelEngine;

/// <summary>The engine's time, in seconds. It moves only when the stage is stepped.</summary>
public sealed class Clock
{
    public const float kPhysicsStep = 1f / 60f;

    /// <summary>Summed frame times fall a hair short of round durations; a wait this close to its end is over.</summary>
    internal const float kTolerance = 1e-4f;

    private const float kJitter = 0.002f;
    private const float kLongestFrame = 0.1f;
    private const float kSmoothing = 0.2f;

    private readonly List<(double Due, TaskCompletionSource Done)> myDelays = [];
    private double myNow;
    private double myRealTime;
    private float myDelta = kPhysicsStep;
    private float mySmoothDelta = kPhysicsStep;
    private float myPhysicsDebt;
    private int myFrame;
    private int myPhysicsSteps;

    /// <summary>This frame's length.</summary>
    public static float Delta => Stage.Current.Clock.myDelta;

    /// <summary>The recent frames' length, averaged.</summary>
    public static float SmoothDelta => Stage.Current.Clock.mySmoothDelta;

    /// <summary>Game time: the sum of all frames.</summary>
    public static float Now => (float)Stage.Current.Clock.myNow;

    /// <summary>Time since the start, hitches and time in the background included.</summary>
    public static float RealTime => (float)Stage.Current.Clock.myRealTime;

    public static int Frame => Stage.Current.Clock.myFrame;

    /// <summary>How many physics steps have begun; tells one step from the next.</summary>
    public static int PhysicsSteps => Stage.Current.Clock.myPhysicsSteps;

    /// <summary>The latest frame's length before it was snapped and capped.</summary>
    internal float RealDelta { get; private set; }

    /// <summary>Completes on the main thread, at the start of the first frame after that much game time.</summary>
    public static Task Delay(float aSeconds, CancellationToken aCancel = default)
    {
        var clock = Stage.Current.Clock;
        var done = new TaskCompletionSource();
        clock.myDelays.Add((clock.myNow + aSeconds - kTolerance, done));
        return done.Task.WaitAsync(aCancel);
    }

    internal void Advance(float aElapsed)
    {
        RealDelta = aElapsed;
        myDelta = MathF.Abs(aElapsed - kPhysicsStep) < kJitter ? kPhysicsStep : Math.Clamp(aElapsed, 0, kLongestFrame);
        mySmoothDelta += (myDelta - mySmoothDelta) * kSmoothing;
        myNow += myDelta;
        myRealTime += aElapsed;
        myPhysicsDebt += myDelta;
        myFrame++;
    }

    internal void PassRealTime(double aSeconds) => myRealTime += aSeconds;

    internal bool TakePhysicsStep()
    {
        if (myPhysicsDebt < kPhysicsStep - kTolerance)
        {
            return false;
        }

        myPhysicsDebt -= kPhysicsStep;
        myPhysicsSteps++;
        return true;
    }

    internal void FinishDelays()
    {
        // A continuation may ask for a new delay; even one of no length waits for the next frame.
        for (int i = 0, count = myDelays.Count; i < count; i++)
        {
            var (due, done) = myDelays[i];
            if (due <= myNow)
            {
                myDelays.RemoveAt(i--);
                count--;
                done.SetResult();
            }
        }
    }
}
