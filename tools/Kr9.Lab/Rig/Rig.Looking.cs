using System.Text.Json;
using Kr9.Desktop.Drawing;
using Kr9.Services.Analytics;
using OstrelEngine.UI;
using SkiaSharp;

namespace Kr9.Lab;

public readonly record struct LogLine(LogLevel Level, string Text);

public sealed record AnalyticsEvent(string Event, Dictionary<string, JsonElement> Parameters);

// What the game shows, and what it has left behind.
public sealed partial class Rig
{
    private OffscreenRenderer? myRenderer;
    private Vector2 myRendererSize;

    /// <summary>The log, over all launches.</summary>
    public List<LogLine> Logged { get; } = [];

    public IEnumerable<string> Errors => Logged.Where(line => line.Level == LogLevel.Error).Select(line => line.Text);

    /// <summary>What this launch has played.</summary>
    public SoundRecorder Sounds { get; private set; } = null!;

    public IReadOnlyList<string> OpenedUrls => Machine.OpenedUrls;

    public IReadOnlyList<AnalyticsEvent> Events => new FileInfo(Path.Combine(DataFolder, FileAnalytics.kFileName)) is { Exists: true } file
        ? [.. File.ReadLines(file.FullName).Select(line => JsonSerializer.Deserialize<AnalyticsEvent>(line, JsonSerializerOptions.Web)!)]
        : [];

    public SaveData Profile => SaveData.s_instance;

    /// <summary>Every object of the scene, active or not.</summary>
    public IEnumerable<SceneObject> Objects => Scene.Roots.SelectMany(root => root.Tree());

    /// <summary>The labels that are showing, though another screen may lie over them.</summary>
    public IEnumerable<Label> Labels => All<Label>().Where(IsShowing);

    public IReadOnlyList<string> Texts => [.. Labels.Select(label => label.Text)];

    /// <summary>The active object of that name; "Parent/Child" narrows it down to those somewhere beneath a parent.</summary>
    public SceneObject Find(string aPath) => Active(aPath).FirstOrDefault() ?? throw Failure(Objects.Any(any => Matches(any, aPath))
        ? $"\"{aPath}\" is inactive."
        : $"There is no \"{aPath}\". In reach: {string.Join(", ", Controls)}.");

    /// <summary>The first component of that kind on the named object or beneath it.</summary>
    public T Find<T>(string aPath) where T : class =>
        Within<T>([Find(aPath)]).FirstOrDefault() ?? throw Failure($"\"{aPath}\" has no {typeof(T).Name}.");

    public bool IsActive(string aPath) => Active(aPath).Any();

    /// <summary>Every component of that kind on an active object.</summary>
    public List<T> All<T>() where T : class => Within<T>(Scene.Roots);

    /// <summary>Fails if the log holds an error, and empties it.</summary>
    public Rig RequireCleanLog()
    {
        var error = Logged.Find(static line => line.Level == LogLevel.Error).Text;
        Logged.Clear();
        return error is null ? this : throw Failure($"The log holds an error: {error}");
    }

    /// <summary>The window's picture, through the real renderer.</summary>
    public SKBitmap Capture() => Renderer().Capture(Stage);

    public Rig Screenshot(string aPath)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(aPath))!);
        Renderer().SavePng(Stage, aPath);
        return this;
    }

    private static List<T> Within<T>(IEnumerable<SceneObject> aRoots) where T : class
    {
        var found = new List<T>();
        foreach (var root in aRoots.Where(root => root.IsActiveInScene))
        {
            root.Collect(found);
        }

        return found;
    }

    private static bool IsShowing(Label aLabel) =>
        aLabel is { Enabled: true, IsCulled: false, Alpha: > 0, Text.Length: > 0 }
        && Lineage(aLabel.Object).All(above => above.Get<UiGroup>() is not { Alpha: <= 0 })
        && aLabel.Element.WorldRect.Overlaps(new Rect(Vector2.Zero, View.Size));

    private static IEnumerable<SceneObject> Lineage(SceneObject? aObject)
    {
        for (; aObject is not null; aObject = aObject.Parent)
        {
            yield return aObject;
        }
    }

    private static bool Matches(SceneObject aObject, string aPath)
    {
        var slash = aPath.LastIndexOf('/');
        return aObject.Name == aPath[(slash + 1)..] && (slash < 0 || Lineage(aObject.Parent).Any(above => Matches(above, aPath[..slash])));
    }

    private IEnumerable<SceneObject> Active(string aPath) => Objects.Where(any => any.IsActiveInScene && Matches(any, aPath));

    private OffscreenRenderer Renderer()
    {
        if (myRenderer is null || myRendererSize != Machine.WindowSize)
        {
            myRenderer?.Dispose();
            myRendererSize = Machine.WindowSize;
            myRenderer = new OffscreenRenderer((int)myRendererSize.X, (int)myRendererSize.Y);
        }

        return myRenderer;
    }
}
