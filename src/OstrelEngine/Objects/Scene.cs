namespace OstrelEngine;

/// <summary>The loaded scene: its root objects, and the change to another one.</summary>
public sealed class Scene
{
    private const int kNone = -1;

    private readonly IReadOnlyList<Action> myBuilders;
    private int myIndex = kNone;
    private int myRequested = kNone;
    private SceneLoad? myBackgroundLoad;
    private bool myIsLeaving;

    internal Scene(IReadOnlyList<Action> aBuilders) => myBuilders = aBuilders;

    /// <summary>The index of the loaded scene; -1 before the first.</summary>
    public static int Index => Stage.Current.Scenes.myIndex;

    public static IReadOnlyList<SceneObject> Roots => Stage.Current.Scenes.RootList;

    /// <summary>True from <see cref="BeginLeaving"/> until the next scene is loaded.</summary>
    public static bool IsLeaving => Stage.Current.Scenes.myIsLeaving;

    internal List<SceneObject> RootList { get; } = [];

    /// <summary>The scene was built at the end of this frame: nothing in it has stepped, so it is not fit to be seen.</summary>
    internal bool IsFresh { get; private set; }

    /// <summary>Replaces the scene at the end of this frame.</summary>
    public static void Load(int aIndex) => Stage.Current.Scenes.Request(aIndex);

    /// <summary>Prepares a scene, which replaces this one once its activation is allowed.</summary>
    public static SceneLoad LoadInBackground(int aIndex) => Stage.Current.Scenes.myBackgroundLoad = new SceneLoad(aIndex);

    /// <summary>Blocks the player's input until the next scene is loaded.</summary>
    /// <returns>False if somebody has begun to leave already: the first request wins.</returns>
    public static bool BeginLeaving() => !IsLeaving && (Stage.Current.Scenes.myIsLeaving = true);

    /// <summary>The first active object of that name.</summary>
    public static SceneObject? Find(string aName) =>
        Roots.SelectMany(root => root.Tree()).FirstOrDefault(candidate => candidate.IsActiveInScene && candidate.Name == aName);

    /// <summary>Wires objects during play as a scene is wired: no creation step runs until the wiring is done.</summary>
    public static T Build<T>(Func<T> aWire)
    {
        T built = default!;
        Stage.Current.Lifecycle.Build(() => built = aWire());
        return built;
    }

    internal void Request(int aIndex) => myRequested = aIndex;

    internal void LoadRequested()
    {
        if (myBackgroundLoad?.Advance() is { } ready)
        {
            myRequested = ready;
        }

        IsFresh = myRequested != kNone;
        if (!IsFresh)
        {
            return;
        }

        var stage = Stage.Current;
        DestroyRoots(aEvenKept: false);
        (myIndex, myRequested, myBackgroundLoad, myIsLeaving) = (myRequested, kNone, null, false);
        Contacts.Suspended = false;
        stage.View.ReleaseShape();
        try
        {
            stage.Lifecycle.Build(myBuilders[myIndex]);
        }
        catch (Exception exception)
        {
            stage.Report(exception);
        }

        stage.Lifecycle.EndFrame();
    }

    internal void DestroyRoots(bool aEvenKept)
    {
        RootList.FindAll(root => aEvenKept || !root.IsKept).ForEach(root => root.Destroy());
        Stage.Current.Lifecycle.EndFrame();
    }
}

/// <summary>A scene that is loading in the background.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress at which a scene is ready and waits to be let in.</summary>
    public const float kReady = 0.9f;

    private readonly int myIndex;

    internal SceneLoad(int aIndex) => myIndex = aIndex;

    public float Progress { get; private set; }

    public bool AllowActivation { get; set; }

    /// <summary>Scenes are code and their pictures are decoded on demand, so one frame readies any of them.</summary>
    /// <returns>The scene's index when it is time to switch.</returns>
    internal int? Advance()
    {
        Progress = AllowActivation ? 1 : kReady;
        return AllowActivation ? myIndex : null;
    }
}
