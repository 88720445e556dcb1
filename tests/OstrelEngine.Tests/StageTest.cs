// The engine answers for one stage at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace OstrelEngine.Tests;

/// <summary>A stage on a fake platform, with a journal that the objects of a test write to.</summary>
public abstract class StageTest : IDisposable
{
    protected const float kFrame = 1f / 60f;

    private readonly List<string> myJournal = [];

    protected StageTest() => Log.Sink = (_, line) => Logged.Add(line);

    protected Stage Stage { get; private set; } = null!;
    protected List<string> Logged { get; } = [];

    /// <summary>A test that expects faults empties this; any left at its end fail it.</summary>
    protected List<Exception> Faults { get; } = [];

    protected static Sprite Square { get; } = NewSprite("square");
    private protected FakePlatform Platform { get; } = new();

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Assert.Empty(Faults);
    }

    protected static Sprite NewSprite(string aName) => new(new Texture(aName, 1, 1, new Texel[1]), Vector2.One);

    /// <summary>Starts a stage and builds its first scene, in which nothing has stepped yet.</summary>
    protected void Load(Action aScene, Action? aNextScene = null, int aSeed = 1)
    {
        Stage = new Stage(new Platform(Platform, Platform, Platform), [aScene, aNextScene ?? aScene], aSeed);
        Stage.Faulted += Faults.Add;
        Stage.Start(0);
        Step();
    }

    protected void Step(int aFrames = 1)
    {
        for (var i = 0; i < aFrames; i++)
        {
            Stage.Step(kFrame);
        }
    }

    protected void Note(string aEntry) => myJournal.Add(aEntry);

    /// <summary>What has been noted since the last call.</summary>
    protected string Journal()
    {
        var entries = string.Join(' ', myJournal);
        myJournal.Clear();
        return entries;
    }

    /// <summary>A new object that notes the named moments as "name.moment".</summary>
    protected Probe Spy(string aName, string aMoments, SceneObject? aParent = null) =>
        new SceneObject(aName, aParent).Add(new Probe(aMoments.Split(' '), Note));
}
