using Kr9.Game.Core;
using SDL;
using static SDL.SDL3;

namespace Kr9.Desktop.Launch;

/// <summary>Finds and reads an edition.</summary>
public static class EditionFile
{
    // The largest edition is a few kilobytes. A file far past that is none, and read whole it could fill the memory.
    private const int kMaxBytes = 1 << 20;

    /// <param name="aNameOrPath">One of the content folder's editions, or else the path of a file.</param>
    /// <exception cref="EditionException">There is no such edition, or its file cannot be used.</exception>
    public static Edition Load(string aNameOrPath, string aContentFolder)
    {
        var folder = Path.Combine(aContentFolder, "editions");
        var names = Directory.Exists(folder) ? Directory.GetFiles(folder, "*.json").Select(Path.GetFileNameWithoutExtension).Order().ToList() : [];
        var file = names.Contains(aNameOrPath) ? Path.Combine(folder, $"{aNameOrPath}.json") : aNameOrPath;
        if (!File.Exists(file))
        {
            throw new EditionException(names.Count == 0
                ? $"The editions in {folder} are missing."
                : $"There is no edition '{aNameOrPath}': name a file, or one of {string.Join(", ", names)}.");
        }

        try
        {
            return Edition.Parse(Read(file));
        }
        catch (Exception failure) when (failure is EditionException or IOException or UnauthorizedAccessException)
        {
            throw new EditionException($"The edition file {file} cannot be used: {failure.Message.TrimEnd('.')}.");
        }
    }

    /// <summary>
    /// Reads only an ordinary file of a sane size. A device such as /dev/zero never ends, and a named pipe would hold the
    /// game, with no window and deaf to being stopped, until something writes to it.
    /// </summary>
    private static unsafe string Read(string aFile)
    {
        SDL_PathInfo info;
        if (!SDL_GetPathInfo(aFile, &info) || info.type != SDL_PathType.SDL_PATHTYPE_FILE)
        {
            throw new EditionException("it is not an ordinary file");
        }

        var tooLarge = new EditionException($"it is larger than {kMaxBytes >> 20} MB");
        if (info.size > kMaxBytes)
        {
            throw tooLarge;
        }

        // Counted again as it is read, in case it grows meanwhile.
        using var reader = new StreamReader(aFile);
        var text = new char[kMaxBytes + 1];
        var length = reader.ReadBlock(text);
        if (length > kMaxBytes)
        {
            throw tooLarge;
        }

        return new string(text, 0, length);
    }
}
