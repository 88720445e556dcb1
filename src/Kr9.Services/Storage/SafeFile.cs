using System.Text.Json;
using System.Text.Json.Serialization;
using Microsoft.Win32.SafeHandles;
using OstrelEngine;

namespace Kr9.Services.Storage;

/// <summary>A JSON file of the player's data that survives a crash at any moment, damage and a full disk.</summary>
/// <param name="aIsSound">Refuses contents that parse but make no sense.</param>
/// <param name="aIsSecret">Only the user may read the file.</param>
public sealed class SafeFile<T>(string aPath, Func<T, bool>? aIsSound = null, bool aIsSecret = false)
    where T : class
{
    /// <summary>A thousand times the profile, and thousands of orders: no file that the game writes comes near it.</summary>
    public const long kMaxBytes = 1 << 20;

    private static readonly JsonSerializerOptions s_json = new()
    {
        WriteIndented = true,
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
    };

    private readonly string myCopyPath = aPath + ".bak";
    private readonly string myTemporaryPath = aPath + ".tmp";
    private readonly string myDamagedPath = aPath + ".damaged";

    // Only a file that was read or written whole may become the last good copy.
    private bool myIsFileGood;

    /// <summary>Where the newest damaged contents were set aside in this run, or null while none were.</summary>
    public string? DamagedCopy { get; private set; }

    /// <summary>The file's contents, else those of the last good copy, else null. A damaged one is set aside on the way.</summary>
    /// <param name="aFindFault">The caller's own rules, which name what breaks them; null for sound contents.</param>
    public T? Load(Func<T, string?>? aFindFault = null)
    {
        var wasSetAside = DamagedCopy is not null;
        var contents = ReadOrSetAside(aPath, aFindFault, aIsNewest: true);
        myIsFileGood = contents is not null;
        return contents ?? ReadOrSetAside(myCopyPath, aFindFault, aIsNewest: !wasSetAside && DamagedCopy is null);
    }

    /// <summary>
    /// Saves on the writer's thread and returns at once. The contents are taken as they are now. The answer is false,
    /// after an error line, when the disk refused, and the old contents are then still there; it is that of a newer save
    /// when one took this save's turn.
    /// </summary>
    /// <param name="aWithCopy">Writes the contents twice, so that a file that never changes again has a good copy too.</param>
    public Task<bool> SaveLater(T aContents, DiskWriter aWriter, bool aWithCopy = false)
    {
        var bytes = JsonSerializer.SerializeToUtf8Bytes(aContents, s_json);
        return aWriter.Queue(aPath, () => Write(bytes, aWriter) && (!aWithCopy || Write(bytes, aWriter)));
    }

    private bool Write(byte[] aBytes, DiskWriter aWriter)
    {
        try
        {
            if (!WriteTemporary(aBytes, aWriter))
            {
                return false;
            }

            if (myIsFileGood && File.Exists(aPath))
            {
                File.Replace(myTemporaryPath, aPath, myCopyPath);
            }
            else
            {
                File.Move(myTemporaryPath, aPath, overwrite: true);
            }

            // Until the folder is on the disk the rename may not outlast a power cut. The new contents are whole either way.
            myIsFileGood = true;
            SyncFolder(aWriter);
            return true;
        }
        catch (Exception failure) when (Disk.Refused(failure))
        {
            Log.Error($"Could not save {Path.GetFileName(aPath)}: {failure.Message}");
            aWriter.Notices.SaveWasRefused(failure.Message);
            return false;
        }
    }

    /// <summary>False when the write was given up on the way: the temporary file is then left as the process left it.</summary>
    private bool WriteTemporary(byte[] aBytes, DiskWriter aWriter)
    {
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (aIsSecret && !OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        File.Delete(myTemporaryPath);
        try
        {
            using var stream = new FileStream(myTemporaryPath, options);
            stream.Write(aBytes);
            if (!aWriter.WaitOnTheDisk(aPath))
            {
                return false;
            }

            stream.Flush();
            Sync(aWriter, stream.SafeFileHandle, myTemporaryPath);
            return true;
        }
        catch (Exception failure) when (Disk.Refused(failure))
        {
            // A full disk leaves the file empty or cut short; it is no use to anyone.
            TryDelete(myTemporaryPath);
            throw;
        }
    }

    private void SyncFolder(DiskWriter aWriter)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(aPath))!;
        using var handle = Disk.OpenFolder(folder);
        if (handle is not null)
        {
            Sync(aWriter, handle, folder);
        }
    }

    private static void Sync(DiskWriter aWriter, SafeFileHandle aHandle, string aPath) => Disk.Require(aWriter.Sync(aHandle, aPath), aPath);

    private static void TryDelete(string aFile)
    {
        try
        {
            File.Delete(aFile);
        }
        catch (Exception failure) when (Disk.Refused(failure))
        {
            Log.Warning($"Could not remove {Path.GetFileName(aFile)}: {failure.Message}");
        }
    }

    /// <param name="aIsNewest">No newer damage was set aside in this run, so this one is kept in its place.</param>
    private T? ReadOrSetAside(string aFile, Func<T, string?>? aFindFault, bool aIsNewest)
    {
        if (!File.Exists(aFile))
        {
            return null;
        }

        var (contents, fault) = Read(aFile, aFindFault);
        if (fault is not null)
        {
            SetAside(aFile, fault, aIsNewest);
        }

        return contents;
    }

    private (T? Contents, string? Fault) Read(string aFile, Func<T, string?>? aFindFault)
    {
        try
        {
            // Only an ordinary file has a length: a pipe put in its place has none, and opening it would wait for a writer.
            var length = new FileInfo(aFile).Length;
            if (length == 0)
            {
                return (null, "nothing in it");
            }

            if (length > kMaxBytes)
            {
                return (null, $"{length} bytes, far more than the game writes");
            }

            using var stream = File.OpenRead(aFile);

            var contents = JsonSerializer.Deserialize<T>(stream, s_json);
            if (contents is null || !(aIsSound?.Invoke(contents) ?? true))
            {
                return (null, "contents that make no sense");
            }

            return aFindFault?.Invoke(contents) is { } fault ? (null, fault) : (contents, null);
        }
        catch (JsonException failure)
        {
            return (null, failure.Message);
        }
        catch (Exception failure) when (Disk.Refused(failure))
        {
            return (null, failure.Message);
        }
    }

    /// <summary>Keeps the newest damage of the file as NAME.damaged, for whoever wants to look into it, and no older one.</summary>
    private void SetAside(string aFile, string aFault, bool aIsNewest)
    {
        var name = Path.GetFileName(aFile);
        try
        {
            if (aIsNewest)
            {
                File.Move(aFile, myDamagedPath, overwrite: true);
                DamagedCopy = myDamagedPath;

                // Where earlier releases set aside a damaged copy.
                TryDelete(myCopyPath + ".damaged");
                Log.Warning($"{name} is damaged ({aFault}) and was set aside as {Path.GetFileName(myDamagedPath)}.");
            }
            else
            {
                File.Delete(aFile);
                Log.Warning($"{name} is damaged ({aFault}) and was removed; newer damage is kept as {Path.GetFileName(myDamagedPath)}.");
            }
        }
        catch (Exception failure) when (Disk.Refused(failure))
        {
            Log.Warning($"{name} is damaged ({aFault}) and could not be set aside: {failure.Message}");
        }
    }
}
