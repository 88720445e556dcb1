/*
 * Moves values from one number to another over game time and hands each to a callback. A handle
 * holds only an id, which is looked up in the stage's list, so it may outlive its tween. Stopping
 * or completing a tween marks its entry as ended, and the next full step removes it.
 */
namespace OstrelEngine;

public enum Ease { Linear, QuadraticIn, SineOut }

/// <summary>A handle on a value that moves over game time. The default handle is not alive.</summary>
public readonly record struct Tween(int Id)
{
    public bool IsAlive => Stage.Current.Tweens.IndexOf(Id) >= 0;

    public static Tween Start(
        float aFrom, float aTo, float aDuration, Ease aEase, Action<float> aOnValue, Action? aOnComplete = null, float aDelay = 0) =>
        Stage.Current.Tweens.Add(new Tweens.Running(aFrom, aTo, aDuration, aEase, aOnValue, aOnComplete) { Time = -aDelay });

    /// <summary>Ends the tween where it stands, without its completion callback.</summary>
    public void Stop() => Stage.Current.Tweens.Stop(Id);
}

internal sealed class Tweens
{
    /// <summary>
    /// Ended entries are marked instead of removed, because a callback may stop tweens while the
    /// step loop is walking the list by index.
    /// </summary>
    private const int kEnded = -1;

    private readonly List<Running> myRunning = [];
    /// <summary>
    /// Raised before use, so ids start at 1 and the default handle's 0 matches nothing.
    /// </summary>
    private int myLastId;

    public Tween Add(Running aTween)
    {
        myRunning.Add(aTween with { Id = ++myLastId });
        return new Tween(myLastId);
    }

    public int IndexOf(int aId)
    {
        var index = myRunning.Count - 1;
        while (index >= 0 && myRunning[index].Id != aId)
        {
            index--;
        }

        return index;
    }

    public void Stop(int aId)
    {
        if (IndexOf(aId) is >= 0 and var index)
        {
            myRunning[index] = myRunning[index] with { Id = kEnded };
        }
    }

    public void Step()
    {
        // Tweens that a callback starts take their first step in the next frame.
        for (int i = 0, count = myRunning.Count; i < count && !SystemLayer.IsOpen; i++)
        {
            var tween = myRunning[i] with { Time = myRunning[i].Time + Clock.Delta };
            if (tween.Id != kEnded)
            {
                // Stored before the callbacks run, so that a stop made inside one is not
                // overwritten, and a completing tween is already not alive when its callback asks.
                myRunning[i] = tween.IsComplete ? tween with { Id = kEnded } : tween;
                tween.Report();
            }
        }

        myRunning.RemoveAll(static tween => tween.Id == kEnded);
    }

    public readonly record struct Running(float From, float To, float Duration, Ease Ease, Action<float> OnValue, Action? OnComplete)
    {
        public int Id { get; init; }

        /// <summary>Negative while the start delay lasts.</summary>
        public float Time { get; init; }

        public bool IsComplete => Time >= Duration - Clock.kTolerance;

        public void Report()
        {
            try
            {
                // The last value is exactly the target, not an interpolation. A duration of zero
                // ends here too, before the division below.
                if (IsComplete)
                {
                    OnValue(To);
                    OnComplete?.Invoke();
                }
                else if (Time >= 0)
                {
                    // From 10 to 20 at half time, QuadraticIn gives 12.5 and SineOut about 17.1.
                    OnValue(float.Lerp(From, To, Eased(Time / Duration)));
                }
            }
            catch (Exception exception)
            {
                // A throwing callback does not end a tween that is still under way; it is called
                // again next frame.
                Stage.Current.Report(exception);
            }
        }

        private float Eased(float aProgress) => Ease switch
        {
            Ease.QuadraticIn => aProgress * aProgress,
            Ease.SineOut => MathF.Sin(aProgress * MathF.PI / 2),
            _ => aProgress,
        };
    }
}
