/*
 * Runs iterators as routines that belong to a component and pause for as long as each yielded wait
 * says. Starting one runs its first step at once; later steps come from the stage's call once a
 * frame. A routine is dropped when its iterator ends or throws, its owner's era changes, or its
 * object is inactive in the scene.
 */
namespace OstrelEngine;

/// <summary>What a routine yields: how long until its next step.</summary>
public readonly record struct Wait(float Length, bool IsRealTime)
{
    public static Wait NextFrame => default;

    public static Wait Seconds(float aLength) => new(aLength, IsRealTime: false);

    public static Wait RealSeconds(float aLength) => new(aLength, IsRealTime: true);
}

/// <summary>Steps the frame-stepped routines, in the order they were started.</summary>
internal sealed class Routines
{
    private readonly List<Running> myRunning = [];

    public void Start(Component aOwner, IEnumerator<Wait> aSteps)
    {
        var routine = new Running(aOwner, aSteps);
        routine.TakeStep();
        myRunning.Add(routine);
    }

    public void Step()
    {
        // The count is read afresh, so a routine started by another's step is visited in this same
        // pass; its frame stamp keeps it from stepping twice.
        for (var i = 0; i < myRunning.Count; i++)
        {
            myRunning[i].Advance();
        }

        myRunning.RemoveAll(static routine => routine.IsOver);
    }

    private sealed class Running(Component aOwner, IEnumerator<Wait> aSteps)
    {
        private readonly int myEra = aOwner.RoutineEra;
        private Wait myWait;
        private float myWaited;
        private int mySteppedOnFrame;
        private bool myHasEnded;

        public bool IsOver => myHasEnded || myEra != aOwner.RoutineEra || !aOwner.Object.IsActiveInScene;

        public void Advance()
        {
            if (IsOver || mySteppedOnFrame == Clock.Frame || aOwner.Object.IsHeld)
            {
                return;
            }

            // Real time takes the uncapped frame: after a hitch of 0.5 seconds it gains 0.5, game
            // time only 0.1.
            myWaited += myWait.IsRealTime ? Stage.Current.Clock.RealDelta : Clock.Delta;
            if (myWaited >= myWait.Length - Clock.kTolerance)
            {
                TakeStep();
            }
        }

        public void TakeStep()
        {
            mySteppedOnFrame = Clock.Frame;
            // Time beyond the wait's end is dropped, not credited to the next wait.
            myWaited = 0;
            try
            {
                myHasEnded = !aSteps.MoveNext();
                myWait = aSteps.Current;
            }
            catch (Exception exception)
            {
                myHasEnded = true;
                Stage.Current.Report(exception);
            }
        }
    }
}
