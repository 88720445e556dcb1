using OstrelEngine;

namespace Kr9.Services.Storage;

/// <summary>The folder of a player's files, held by one running game at a time so that two never overwrite each other.</summary>
public sealed class DataFolder : IDisposable
{
    private const string kLockName = "kr9.lock";

    // How the system says "somebody else holds this file".
    private const int kWouldBlockOnLinux = 11;
    private const int kWouldBlockOnMac = 35;
    private const int kSharingViolationOnWindows = unchecked((int)0x80070020);

    private readonly FileStream? myLock;

    /// <summary>Creates and locks the folder. On a disk that refuses both, the game runs on without saving.</summary>
    /// <exception cref="DataFolderInUseException">Another copy of the game holds the folder.</exception>
    public DataFolder(string aPath)
    {
        FullPath = Path.GetFullPath(aPath);
        try
        {
            Directory.CreateDirectory(FullPath);

            // The system lets go of the lock when the process ends, however it ends, so the file can never be stale.
            myLock = new FileStream(PathOf(kLockName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException failure) when (failure.HResult is kWouldBlockOnLinux or kWouldBlockOnMac or kSharingViolationOnWindows)
        {
            throw new DataFolderInUseException(FullPath, failure);
        }
        catch (Exception failure) when (Disk.Refused(failure))
        {
            Log.Error($"Cannot write to the data folder, so progress will not be saved: {failure.Message}");
        }
    }

    public string FullPath { get; }

    public string PathOf(string aFileName) => Path.Combine(FullPath, aFileName);

    public void Dispose() => myLock?.Dispose();
}

/// <summary>Another copy of the game is running on the same data folder. The message is fit to show the player.</summary>
public sealed class DataFolderInUseException(string aPath, Exception aCause)
    : Exception($"KR-9 is already running on the data folder {aPath}.", aCause);
