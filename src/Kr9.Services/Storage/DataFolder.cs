using OstrelEngine;

namespace Kr9.Services.Storage;

/// <summary>The folder of a player's files, held by one running game at a time so that two never overwrite each other.</summary>
public sealed class DataFolder : IDisposable
{
    private const string kLockName = "kr9.lock";
    private const string kProbeName = "kr9.probe.tmp";

    // Enough to need a block of its own on any disk, so that a full one says so.
    private const int kProbeBytes = 4096;

    // How the system says "somebody else holds this file".
    private const int kWouldBlockOnLinux = 11;
    private const int kWouldBlockOnMac = 35;
    private const int kSharingViolationOnWindows = unchecked((int)0x80070020);

    private readonly FileStream? myLock;

    /// <summary>
    /// Creates and locks the folder, clears what writes cut short by a crash left behind, and sees that it takes a file.
    /// On a disk that refuses, the game runs on without saving.
    /// </summary>
    /// <exception cref="DataFolderInUseException">Another copy of the game holds the folder.</exception>
    public DataFolder(string aPath)
    {
        FullPath = Path.GetFullPath(aPath);
        try
        {
            Directory.CreateDirectory(FullPath);

            // The system lets go of the lock when the process ends, however it ends, so the file can never be stale.
            myLock = new FileStream(PathOf(kLockName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            ClearTemporaryFiles();
            Probe();
        }
        catch (IOException failure) when (failure.HResult is kWouldBlockOnLinux or kWouldBlockOnMac or kSharingViolationOnWindows)
        {
            throw new DataFolderInUseException(FullPath, failure);
        }
        catch (Exception failure) when (Disk.Refused(failure))
        {
            Log.Error($"Cannot write to the data folder, so progress will not be saved: {failure.Message}");
            Refusal = failure.Message;
        }
    }

    public string FullPath { get; }

    /// <summary>Why the folder took no file at the start, or null when it did.</summary>
    public string? Refusal { get; }

    public string PathOf(string aFileName) => Path.Combine(FullPath, aFileName);

    public void Dispose() => myLock?.Dispose();

    /// <summary>Only the game's own saves write temporary files here, and none is under way before the lock is held.</summary>
    private void ClearTemporaryFiles()
    {
        foreach (var file in Directory.EnumerateFiles(FullPath, "*.tmp"))
        {
            File.Delete(file);
        }
    }

    /// <summary>Writes a file and puts it on the disk, as a save does, and takes it away again.</summary>
    private void Probe()
    {
        var probe = PathOf(kProbeName);
        try
        {
            using var stream = new FileStream(probe, FileMode.CreateNew, FileAccess.Write);
            stream.Write(new byte[kProbeBytes]);
            stream.Flush();
            Disk.Require(Disk.Sync(stream.SafeFileHandle), probe);
        }
        finally
        {
            File.Delete(probe);
        }
    }
}

/// <summary>Another copy of the game is running on the same data folder. The message is fit to show the player.</summary>
public sealed class DataFolderInUseException(string aPath, Exception aCause)
    : Exception($"KR-9 is already running on the data folder {aPath}.", aCause);
