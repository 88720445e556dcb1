using System.Text.Json;
using System.Text.Json.Serialization;
using OstrelEngine;

namespace Kr9.Services.Storage;

/// <summary>A JSON file of the player's data that survives a crash at any moment, damage and a full disk.</summary>
/// <param name="aIsSound">Refuses contents that parse but make no sense.</param>
/// <param name="aIsSecret">Only the user may read the file.</param>
public sealed class SafeFile<T>(string aPath, Func<T, bool>? aIsSound = null, bool aIsSecret = false)
    where T : class
{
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

    // Only a file that was read or written whole may become the last good copy.
    private bool myIsFileGood;

    /// <summary>The file's contents, else those of the last good copy, else null.</summary>
    public T? Load()
    {
        var contents = ReadOrSetAside(aPath);
        myIsFileGood = contents is not null;
        return contents ?? ReadOrSetAside(myCopyPath);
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

            myIsFileGood = true;
            return true;
        }
        catch (Exception failure) when (Disk.Refused(failure))
        {
            Log.Error($"Could not save {Path.GetFileName(aPath)}: {failure.Message}");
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

            stream.Flush(flushToDisk: true);
            return true;
        }
        catch (Exception failure) when (Disk.Refused(failure))
        {
            // A full disk leaves the file empty or cut short; it is no use to anyone.
            TryDelete(myTemporaryPath);
            throw;
        }
    }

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

    private T? ReadOrSetAside(string aFile)
    {
        if (!File.Exists(aFile))
        {
            return null;
        }

        var contents = Read(aFile);
        if (contents is null)
        {
            SetAside(aFile);
        }

        return contents;
    }

    private T? Read(string aFile)
    {
        try
        {
            using var stream = File.OpenRead(aFile);
            var contents = JsonSerializer.Deserialize<T>(stream, s_json);
            return contents is not null && (aIsSound?.Invoke(contents) ?? true) ? contents : null;
        }
        catch (Exception failure) when (failure is JsonException || Disk.Refused(failure))
        {
            return null;
        }
    }

    private static void SetAside(string aFile)
    {
        var aside = aFile + ".damaged";
        try
        {
            File.Move(aFile, aside, overwrite: true);
            Log.Warning($"{Path.GetFileName(aFile)} is damaged and was set aside as {Path.GetFileName(aside)}.");
        }
        catch (Exception failure) when (Disk.Refused(failure))
        {
            Log.Warning($"{Path.GetFileName(aFile)} is damaged and could not be set aside: {failure.Message}");
        }
    }
}
