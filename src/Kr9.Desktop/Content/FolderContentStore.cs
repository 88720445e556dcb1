/*
 * Serves texts, textures, typefaces and sounds by paths relative to one folder. Opening goes
 * through Read, which joins the path to the folder and turns file failures into a ContentException
 * naming the file. A texture is only measured on opening; its pixels are decoded when the Texture
 * calls back. Music can be opened beforehand on pool threads, and OpenSound then collects the
 * result.
 */
using OstrelEngine;
using SkiaSharp;

namespace Kr9.Desktop.Content;

/// <summary>The game's content as files in a folder.</summary>
public sealed class FolderContentStore(string aFolder) : IContentStore
{
    /// <summary>
    /// Keyed by content path. The tasks never touch it, so it goes without a lock as long as one
    /// thread calls OpenMusicAhead and OpenSound.
    /// </summary>
    private readonly Dictionary<string, Task<SoundClip>> myOpeningAhead = [];

    /// <summary>The content that is installed beside the program.</summary>
    public static string InstalledFolder => Path.Combine(AppContext.BaseDirectory, "content");

    public string ReadText(string aPath) => Read(aPath, File.ReadAllText);

    public Texture OpenTexture(string aPath)
    {
        var size = Read(aPath, PictureFile.ReadSize);
        return new Texture(aPath, size.Width, size.Height, texels => Decode(Path.Combine(aFolder, aPath), size, texels));
    }

    public ITypeface OpenTypeface(string aPath) => Read(aPath, SkiaTypeface.Open);

    /// <summary>
    /// Taking the task out means a second request reads the file again. GetResult waits if need be
    /// and rethrows the task's own ContentException, not an AggregateException.
    /// </summary>
    public SoundClip OpenSound(string aPath) => myOpeningAhead.Remove(aPath, out var opening) ? opening.GetAwaiter().GetResult() : ReadSound(aPath);

    /// <summary>A track's length is only known once the whole file has been scanned, which other cores can do while the window opens.</summary>
    public void OpenMusicAhead()
    {
        var music = new DirectoryInfo(Path.Combine(aFolder, "music"));
        // The key must equal the path passed to OpenSound, so it has a forward slash on every
        // platform.
        foreach (var path in (music.Exists ? music.GetFiles("*.ogg") : []).Select(file => $"music/{file.Name}"))
        {
            myOpeningAhead[path] = Task.Run(() => ReadSound(path));
        }
    }

    /// <summary>
    /// Repeats the catch of Read because a span cannot be captured by the lambda that Read would
    /// need.
    /// </summary>
    private static void Decode(string aFile, SKSizeI aSize, Span<Texel> aTexels)
    {
        try
        {
            PictureFile.Decode(aFile, aSize, aTexels);
        }
        catch (Exception exception) when (Describe(aFile, exception) is { } failure)
        {
            throw failure;
        }
    }

    /// <summary>
    /// The missing-file and end-of-stream types derive from IOException, so they must be matched
    /// before it. For null the callers' filters fail and the exception passes on unchanged.
    /// </summary>
    private static ContentException? Describe(string aFile, Exception aCause) => aCause switch
    {
        FileNotFoundException or DirectoryNotFoundException => new($"The content file {aFile} is missing.", aCause),
        InvalidDataException or EndOfStreamException => new($"The content file {aFile} is damaged.", aCause),
        IOException or UnauthorizedAccessException => new($"The content file {aFile} cannot be read.", aCause),
        _ => null,
    };

    private SoundClip ReadSound(string aPath) => Read(aPath, file => SoundFile.Open(aPath, file));

    private T Read<T>(string aPath, Func<string, T> aRead)
    {
        var file = Path.Combine(aFolder, aPath);
        try
        {
            return aRead(file);
        }
        catch (Exception exception) when (Describe(file, exception) is { } failure)
        {
            throw failure;
        }
    }
}
