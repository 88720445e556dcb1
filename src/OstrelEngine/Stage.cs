using OstrelEngine.UI;

namespace OstrelEngine;

/// <summary>
/// A running game. The host feeds <see cref="Input"/>, calls <see cref="Step"/> once a frame and shows what
/// <see cref="Draw"/> returns. The game itself speaks to the static side of <see cref="OstrelEngine.Clock"/>,
/// <see cref="Scene"/> and their kin, which answer for the latest stage: one runs in a process at a time.
/// </summary>
public sealed class Stage
{
    private readonly MainThread myMainThread = new();
    private readonly Faults.Tally myFaults = new();
    private readonly Painter myPainter = new();

    /// <param name="aScenes">What builds each scene, by its index.</param>
    public Stage(Platform aPlatform, IReadOnlyList<Action> aScenes, int aSeed)
    {
        Current = this;
        Platform = aPlatform;
        Assets = new Assets(aPlatform.Content);
        Mixer = new Mixer(aPlatform.Audio);
        Scenes = new Scene(aScenes);
        Random = new Random(aSeed);
        View.Follow(aPlatform.Device.WindowSize);
    }

    /// <summary>An exception escaped from the game. It has been logged, and the frame goes on.</summary>
    public event Action<Exception>? Faulted;

    public static Stage Current { get; private set; } = null!;

    public Platform Platform { get; }
    public Input Input { get; } = new();
    public View View { get; } = new();
    public int FrameRateCap { get; internal set; } = 60;
    public int QualityLevel { get; internal set; }
    public bool WantsToQuit { get; internal set; }
    public bool IsInBackground { get; private set; }

    internal Assets Assets { get; }
    internal Mixer Mixer { get; }
    internal Scene Scenes { get; }
    internal Random Random { get; }
    internal Clock Clock { get; } = new();
    internal Lifecycle Lifecycle { get; } = new();
    internal Routines Routines { get; } = new();
    internal Tweens Tweens { get; } = new();
    internal Contacts Contacts { get; } = new();
    internal UiEvents UiEvents { get; } = new();
    internal SystemLayer SystemLayer { get; } = new();
    internal GlyphAtlas Glyphs { get; } = new();
    internal Camera? Camera { get; set; }
    internal bool OwesResume { get; set; }

    /// <summary>Asks for the first scene. It is built at the end of the first step.</summary>
    public void Start(int aScene) => Scenes.Request(aScene);

    /// <summary>Runs one frame.</summary>
    /// <param name="aElapsed">The measured seconds since the previous step.</param>
    public void Step(float aElapsed)
    {
        using var scope = myMainThread.Enter();
        View.Follow(Platform.Device.WindowSize);
        Clock.Advance(aElapsed);
        Mixer.Advance(Clock.Delta);

        Input.BeginFrame(OstrelEngine.Clock.Now);
        UiEvents.Route(Input);

        Clock.FinishDelays();
        myMainThread.RunPosted();

        Lifecycle.RunFirstFrames();
        if (OwesResume)
        {
            OwesResume = false;
            Lifecycle.Tell(Hook.ApplicationResume);
        }

        while (Clock.TakePhysicsStep())
        {
            Lifecycle.Run(Hook.PhysicsStep);
            Contacts.Step();
        }

        Lifecycle.Run(Hook.Frame);
        Routines.Step();
        Tweens.Step();
        Lifecycle.Run(Hook.Animate);
        Lifecycle.Run(Hook.LateFrame);

        Lifecycle.EndFrame();
        Scenes.LoadRequested();
    }

    /// <summary>The picture of the present moment. The list is reused by the next call.</summary>
    public DrawList Draw()
    {
        using var scope = myMainThread.Enter();
        return myPainter.Paint(this);
    }

    /// <summary>The application goes to the background. The host steps no frames until <see cref="Resume"/>.</summary>
    public void Pause()
    {
        if (IsInBackground)
        {
            return;
        }

        using var scope = myMainThread.Enter();
        IsInBackground = true;
        Input.LetGo();
        Mixer.Refresh();
        Lifecycle.Tell(Hook.ApplicationPause);
    }

    public void Resume(double aSecondsAway)
    {
        if (!IsInBackground)
        {
            return;
        }

        using var scope = myMainThread.Enter();
        IsInBackground = false;
        Clock.PassRealTime(aSecondsAway);

        // The game hears first, so that a sound it pauses on coming back is held before anything is heard again.
        Lifecycle.Tell(Hook.ApplicationResume);
        Mixer.Refresh();
    }

    /// <summary>The way out: the game hears a last pause, then every object is destroyed.</summary>
    public void Shutdown()
    {
        Pause();
        using var scope = myMainThread.Enter();
        Scenes.DestroyRoots(aEvenKept: true);
    }

    /// <summary>Runs host code between frames as if it were the game's own, so that its awaits resume on this stage.</summary>
    public void Invoke(Action aAction)
    {
        using var scope = myMainThread.Enter();
        aAction();
    }

    internal void Report(Exception aFault)
    {
        myFaults.Add(aFault);
        Faulted?.Invoke(aFault);
    }
}
