using Kr9.Game.Core;

namespace Kr9.Desktop.Launch;

/// <summary>Finds and reads an edition.</summary>
public static class EditionFile
{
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
            return Edition.Parse(File.ReadAllText(file));
        }
        catch (Exception failure) when (failure is EditionException or IOException or UnauthorizedAccessException)
        {
            throw new EditionException($"The edition file {file} cannot be used: {failure.Message.TrimEnd('.')}.");
        }
    }
}
