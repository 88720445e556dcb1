using System.Runtime.CompilerServices;
using Kr9.Desktop.Content;
using Kr9.Game.Scenes;
using Kr9.Services;

namespace Kr9.Lab;

/// <summary>
/// The real game without a window, on a stepped clock and a temporary data folder. One runs in a process at a time.
/// Any exception in the game comes out of the call that stepped it.
/// </summary>
/// <remarks>Parameters that a test names at the call, as in <c>Wait(seconds: 1)</c>, go without the usual prefix.</remarks>
public sealed partial class Rig : IDisposable
{
    public const int kFramesPerSecond = 60;

    private readonly FolderContentStore myContent = new(FolderContentStore.InstalledFolder);
    private Exception? myFault;
    private bool myHasFailed;
    private bool myIsRunning;

    private Rig(Setup aSetup)
    {
        Setup = aSetup;
        Machine = new LabDevice(aSetup);
        aSetup.Furnish(DataFolder);
        Start();
    }

    /// <summary>Raised after every frame, for whoever checks on the game or plays it.</summary>
    public event Action? Stepped;

    public Setup Setup { get; }

    public LabDevice Machine { get; }

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("kr9-lab-").FullName;

    public Edition Edition { get; private set; } = null!;

    public Stage Stage { get; private set; } = null!;

    public GameServices Services { get; private set; } = null!;

    /// <summary>What the latest frame drew.</summary>
    public DrawList Picture { get; private set; } = null!;

    /// <summary>Frames stepped so far, over all launches.</summary>
    public int Frames { get; private set; }

    /// <summary>What each frame is said to have taken; more than a sixtieth of a second makes a slow machine.</summary>
    public float FrameTime { get; set; } = 1f / kFramesPerSecond;

    /// <summary>Starts the game. No frame has run yet.</summary>
    public static Rig Launch(Setup aSetup) => new(aSetup);

    /// <inheritdoc cref="Launch(Setup)"/>
    public static Rig Launch(int coins = 0, string edition = Setup.kDefaultEdition, int seed = 1, VISUAL_MODE skin = VISUAL_MODE.RETRO) =>
        new(new Setup { Coins = coins, Edition = edition, Seed = seed, Skin = skin });

    public Rig Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            // The disk keeps up with the stepped clock: what a frame asked to write is on the disk, and its answer
            // waiting, when the next one starts. A test that holds the disk back sees the frames go on without it.
            Services.Writer.Settle();
            Frames++;
            Machine.UtcNow = Machine.UtcNow.AddSeconds(FrameTime);
            myAutopilot?.Fly();
            Stage.Step(FrameTime);
            Picture = Stage.Draw();
            ThrowIfFaulted();
            Stepped?.Invoke();
        }

        return this;
    }

    public Rig Wait(double seconds) => Step((int)Math.Round(seconds / FrameTime));

    /// <summary>Steps until the condition holds, and fails if it does not within the limit, in seconds.</summary>
    public Rig Until(Func<bool> aCondition, double limit = 30, [CallerArgumentExpression(nameof(aCondition))] string aWording = "")
    {
        for (var waited = 0.0; !aCondition(); waited += FrameTime)
        {
            if (waited >= limit)
            {
                throw Failure($"Waited {limit} s in vain for {aWording}. On screen: {string.Join(" | ", Texts)}");
            }

            Step();
        }

        return this;
    }

    /// <summary>Calls into the game between two frames, as one of its own components would.</summary>
    public Rig Do(Action aAction)
    {
        Stage.Invoke(aAction);
        return ThrowIfFaulted();
    }

    /// <summary>Sends the game to the background, and brings it back that much later.</summary>
    /// <param name="heldOnReturn">Keys pressed while away and still down when the game comes back.</param>
    public Rig LeaveFor(double seconds, params Key[] heldOnReturn)
    {
        Stage.Pause();
        Machine.UtcNow = Machine.UtcNow.AddSeconds(seconds);
        Array.ForEach(heldOnReturn, Stage.Input.HoldFromBefore);
        Stage.Resume(seconds);
        return Step();
    }

    public Rig Resize(int aWidth, int aHeight)
    {
        Machine.WindowSize = new Vector2(aWidth, aHeight);
        return Step();
    }

    /// <summary>Ends the game and starts it again on the same data folder. No frame of the new run has run yet.</summary>
    /// <param name="killed">The game gets no warning, as in a crash or a power cut.</param>
    public Rig Relaunch(double secondsLater = 0, bool killed = false)
    {
        Stop(aIsOrderly: !killed);
        Machine.UtcNow = Machine.UtcNow.AddSeconds(secondsLater);
        Start();
        return this;
    }

    public void Dispose()
    {
        try
        {
            // A game that has failed may fail again on its way out, which would hide the first report.
            Stop(aIsOrderly: !myHasFailed);
        }
        finally
        {
            myRenderer?.Dispose();
            Directory.Delete(DataFolder, recursive: true);
        }
    }

    internal RigException Failure(string aWhat, Exception? aCause = null)
    {
        myHasFailed = true;
        return new RigException($"Seed {Setup.Seed}, frame {Frames}: {aWhat}", aCause);
    }

    private void Start()
    {
        GameStatics.Reset();
        Log.Sink = (level, line) => Logged.Add(new LogLine(level, line));
        Sounds = new SoundRecorder(Setup.Mixer);
        var edition = Edition.Parse(myContent.ReadText($"editions/{Setup.Edition}.json"));
        Edition = Setup.Tweak?.Invoke(edition) ?? edition;
        Services = GameServices.Open(DataFolder, Edition.Services, Machine, Clock.Delay);
        Stage = Kr9Game.Launch(new Platform(myContent, Sounds, Machine), Edition, Services, Setup.Seed, Setup.FirstScene);
        Stage.Faulted += fault => myFault ??= fault;
        Stage.Input.Controllers.AddRange(Setup.Controllers);
        myIsRunning = true;
    }

    private void Stop(bool aIsOrderly)
    {
        if (!myIsRunning)
        {
            return;
        }

        (myIsRunning, myAutopilot) = (false, null);
        if (aIsOrderly)
        {
            Stage.Shutdown();
        }

        if (aIsOrderly)
        {
            Services.Dispose();
        }
        else
        {
            // A crash between frames, once the disk has caught up with all but what a test holds back.
            Services.Writer.Settle();
            Services.Abandon();
        }

        Log.Sink = null;
        ThrowIfFaulted();
    }

    private Rig ThrowIfFaulted()
    {
        (var fault, myFault) = (myFault, null);
        return fault is null ? this : throw Failure($"The game threw {fault.GetType().Name}: {fault.Message}", fault);
    }
}
