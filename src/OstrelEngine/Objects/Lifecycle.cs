/*
 * Keeps the components in lists by the hooks they override and calls them in building order. Enrol
 * files a component, and Create takes it through creation and activation, either at once or when
 * the surrounding Build has finished wiring. First-frame steps are owed until RunFirstFrames finds
 * the component running, and Run passes over it until then. Doomed objects stay listed until
 * EndFrame destroys them and sweeps out their components.
 */
using System.Reflection;

namespace OstrelEngine;

/// <summary>Creates, steps and destroys components, always in the order in which they were built.</summary>
internal sealed class Lifecycle
{
    /// <summary>
    /// Their enum values, 0 to 3, are also the indices into myStepping, so these hooks must stay
    /// first in Hook.
    /// </summary>
    private static readonly Hook[] s_repeatingHooks = [Hook.PhysicsStep, Hook.Frame, Hook.Animate, Hook.LateFrame];
    /// <summary>
    /// Reflection is slow, so each pair of type and hook is looked up once.
    /// </summary>
    private static readonly Dictionary<(Type, Hook), bool> s_overrides = [];

    private readonly List<Component> myAll = [];
    private readonly List<Component>[] myStepping = [[], [], [], []];
    private readonly List<Component> myStarting = [];
    private readonly List<SceneObject> myDoomed = [];
    private List<Component>? myBeingWired;
    private int myFirstFramesRanOn = -1;

    /// <summary>Whatever is made or activated after this frame's first-frame steps joins in with the next frame.</summary>
    public int NextStartingFrame => myFirstFramesRanOn + 1;

    /// <summary>Runs the wiring, then the creation step of every component it added, then their activation steps.</summary>
    public void Build(Action aWire)
    {
        // Builds can nest: each collects its own components, and the outer list is put back even
        // if the wiring throws. In that case Create is not reached.
        var outer = myBeingWired;
        var built = myBeingWired = [];
        try
        {
            aWire();
        }
        finally
        {
            myBeingWired = outer;
        }

        Create(built);
    }

    public void Enrol(Component aComponent)
    {
        myAll.Add(aComponent);
        foreach (var hook in s_repeatingHooks)
        {
            if (Overrides(aComponent, hook))
            {
                myStepping[(int)hook].Add(aComponent);
            }
        }

        if (Overrides(aComponent, Hook.FirstFrame))
        {
            aComponent.AwaitsFirstFrame = true;
            aComponent.Object.FirstFramesOwed++;
            myStarting.Add(aComponent);
        }

        if (myBeingWired is null)
        {
            Create([aComponent]);
        }
        else
        {
            myBeingWired.Add(aComponent);
        }
    }

    public void RunFirstFrames()
    {
        // A first-frame step may activate an object that this pass has already walked by.
        for (var again = true; again;)
        {
            again = false;
            for (var i = 0; i < myStarting.Count; i++)
            {
                // A component that is inactive or held stays in the list and is tried again next
                // time.
                if (myStarting[i] is { AwaitsFirstFrame: true, IsRunning: true, Object.IsHeld: false } component)
                {
                    // Cleared before the call, so the step cannot run twice, even if it throws or
                    // another pass follows.
                    component.AwaitsFirstFrame = false;
                    component.Object.FirstFramesOwed--;
                    component.Call(Hook.FirstFrame);
                    again = true;
                }
            }
        }

        myStarting.RemoveAll(static component => !component.AwaitsFirstFrame || !component.IsAlive);
        // Something activated in frame 5 before this line may step from frame 5, after it from
        // frame 6.
        myFirstFramesRanOn = Clock.Frame;
    }

    public void Run(Hook aHook)
    {
        var components = myStepping[(int)aHook];
        var frame = Clock.Frame;
        // A step may enrol further components, which would break a foreach; the index loop reaches
        // them too, and StepsFromFrame holds them back.
        for (var i = 0; i < components.Count; i++)
        {
            // An animator must pose an object in the very frame it appears, or a stale picture shows.
            if (components[i] is { IsRunning: true, AwaitsFirstFrame: false, Object.IsHeld: false } component
                && (component.StepsFromFrame <= frame || aHook == Hook.Animate))
            {
                component.Call(aHook);
            }
        }
    }

    /// <summary>Calls every running component.</summary>
    public void Tell(Hook aHook)
    {
        // FindAll makes a copy, so the hooks may add components while it is walked.
        foreach (var component in myAll.FindAll(static component => component.IsRunning))
        {
            component.Call(aHook);
        }
    }

    public void Doom(SceneObject aObject) => myDoomed.Add(aObject);

    public void EndFrame()
    {
        if (myDoomed.Count == 0)
        {
            return;
        }

        // Counting afresh each round also takes in objects doomed while others are being
        // destroyed.
        for (var i = 0; i < myDoomed.Count; i++)
        {
            myDoomed[i].DestroyNow();
        }

        myDoomed.Clear();
        myAll.RemoveAll(IsDead);
        foreach (var components in myStepping)
        {
            components.RemoveAll(IsDead);
        }
    }

    private static bool IsDead(Component aComponent) => !aComponent.IsAlive;

    private static void Create(List<Component> aComponents)
    {
        // Three separate passes, so that no component is activated before all in the batch have
        // had their creation step. One already activated by another's hook is left alone by
        // FollowObject.
        aComponents.ForEach(static component => component.Call(Hook.Created));
        aComponents.ForEach(static component => component.IsCreated = true);
        aComponents.ForEach(static component => component.FollowObject());
    }

    private static bool Overrides(Component aComponent, Hook aHook)
    {
        var type = aComponent.GetType();
        if (!s_overrides.TryGetValue((type, aHook), out var overrides))
        {
            // The method is found by name, so a hook's name must match its method's after "On".
            // Only overloads without parameters are found.
            var method = type.GetMethod($"On{aHook}", BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            s_overrides[(type, aHook)] = overrides = method is not null && method.DeclaringType != typeof(Component);
        }

        return overrides;
    }
}
