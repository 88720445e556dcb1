namespace OstrelEngine;

/// <summary>The moments at which the engine calls a component.</summary>
internal enum Hook
{
    PhysicsStep, Frame, Animate, LateFrame,
    Created, Activated, Deactivated, FirstFrame, Destroyed, ContactBegan, ContactHeld, ApplicationPause, ApplicationResume,
}

/// <summary>One piece of a scene object's behaviour or appearance.</summary>
public abstract class Component
{
    public SceneObject Object { get; internal set; } = null!;

    /// <summary>False once the object has been destroyed.</summary>
    public bool IsAlive => !Object.IsDestroyed;

    /// <summary>Created, and on an object that is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    internal bool IsCreated { get; set; }
    internal bool AwaitsFirstFrame { get; set; }

    /// <summary>The first frame in which the component may step since it was last activated.</summary>
    internal int StepsFromFrame { get; private set; }

    /// <summary>Routines belong to the era they were started in, and end with it.</summary>
    internal int RoutineEra { get; private set; }

    /// <summary>Takes the routine's first step at once. It ends when this component's object is deactivated or destroyed.</summary>
    public void StartRoutine(IEnumerator<Wait> aRoutine) => Stage.Current.Routines.Start(this, aRoutine);

    public void StopRoutines() => RoutineEra++;

    /// <summary>Once, when the scene or template has been wired; whether the object is active or not.</summary>
    protected virtual void OnCreated() { }

    /// <summary>Each time the object becomes active in the scene, before the call that activated it returns.</summary>
    protected virtual void OnActivated() { }

    protected virtual void OnDeactivated() { }

    /// <summary>Once, before the first frame or physics step. Until then the object is neither drawn, collided nor clicked.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After all frame steps, routines and animators.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnContactBegan(Collider aOther) { }

    /// <summary>On every physics step after the one in which the contact began.</summary>
    protected virtual void OnContactHeld(Collider aOther) { }

    protected virtual void OnApplicationPause(bool aIsPaused) { }

    protected virtual void OnDestroyed() { }

    private protected virtual void OnAnimate() { }

    /// <summary>Brings <see cref="IsRunning"/> into line with the object's activity.</summary>
    internal void FollowObject()
    {
        if (IsRunning == (IsCreated && Object.IsActiveInScene))
        {
            return;
        }

        IsRunning = !IsRunning;
        if (IsRunning)
        {
            StepsFromFrame = Stage.Current.Lifecycle.NextStartingFrame;
        }
        else
        {
            StopRoutines();
        }

        Call(IsRunning ? Hook.Activated : Hook.Deactivated);
    }

    internal void Call(Hook aHook, Collider? aOther = null)
    {
        try
        {
            switch (aHook)
            {
                case Hook.PhysicsStep: OnPhysicsStep(); break;
                case Hook.Frame: OnFrame(); break;
                case Hook.Animate: OnAnimate(); break;
                case Hook.LateFrame: OnLateFrame(); break;
                case Hook.Created: OnCreated(); break;
                case Hook.Activated: OnActivated(); break;
                case Hook.Deactivated: OnDeactivated(); break;
                case Hook.FirstFrame: OnFirstFrame(); break;
                case Hook.Destroyed: OnDestroyed(); break;
                case Hook.ContactBegan: OnContactBegan(aOther!); break;
                case Hook.ContactHeld: OnContactHeld(aOther!); break;
                case Hook.ApplicationPause: OnApplicationPause(true); break;
                case Hook.ApplicationResume: OnApplicationPause(false); break;
            }
        }
        catch (Exception exception)
        {
            Stage.Current.Report(exception);
        }
    }
}
