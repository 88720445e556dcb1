using OstrelEngine;

namespace Kr9.Desktop.Content;

/// <summary>The game's content as files in a folder.</summary>
public sealed class FolderContentStore(string aFolder) : IContentStore
{
    /// <summary>The content that is installed beside the program.</summary>
    public static string InstalledFolder => Path.Combine(AppContext.BaseDirectory, "content");

    public string ReadText(string aPath) => Read(aPath, File.ReadAllText);

    public Texture OpenTexture(string aPath)
    {
        var size = Read(aPath, PictureFile.ReadSize);
        return new Texture(aPath, size.Width, size.Height, () => Read(aPath, file => PictureFile.Decode(file, size)));
    }

    public ITypeface OpenTypeface(string aPath) => Read(aPath, SkiaTypeface.Open);

    public SoundClip OpenSound(string aPath) => Read(aPath, file => SoundFile.Open(aPath, file));

    private T Read<T>(string aPath, Func<string, T> aRead)
    {
        var file = Path.Combine(aFolder, aPath);
        try
        {
            return aRead(file);
        }
        catch (Exception exception) when (exception is FileNotFoundException or DirectoryNotFoundException)
        {
            throw new ContentException($"The content file {file} is missing.", exception);
        }
        catch (Exception exception) when (exception is InvalidDataException or EndOfStreamException)
        {
            throw new ContentException($"The content file {file} is damaged.", exception);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new ContentException($"The content file {file} cannot be read.", exception);
        }
    }
}
