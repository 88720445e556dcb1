using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Kr9.Services.Storage;

/// <summary>Tells the disk's refusals, which play outlives, from faults in the program; and puts what was written on the disk.</summary>
internal static class Disk
{
    public const int kSynced = 0;

    // A folder opens for reading as a file does; its flag to insist on a folder differs from one processor to the next.
    private const int kReadOnly = 0;

    public static bool Refused(Exception aFailure) => aFailure is IOException or UnauthorizedAccessException;

    /// <summary>
    /// Puts a file's written bytes on the disk: <see cref="kSynced"/>, or the system's error number. The runtime's own flush
    /// to disk says nothing on Linux when the disk is full or broken, so the system is asked itself.
    /// </summary>
    public static int Sync(SafeFileHandle aFile)
    {
        if (OperatingSystem.IsWindows())
        {
            // There the runtime's flush does report a failure, as an exception.
            RandomAccess.FlushToDisk(aFile);
            return kSynced;
        }

        var added = false;
        try
        {
            aFile.DangerousAddRef(ref added);
            return SystemSync((int)aFile.DangerousGetHandle()) == 0 ? kSynced : Marshal.GetLastPInvokeError();
        }
        finally
        {
            if (added)
            {
                aFile.DangerousRelease();
            }
        }
    }

    /// <summary>The folder, opened to be synced after a rename in it, so that the rename lasts too; null where folders cannot be.</summary>
    /// <exception cref="IOException">The folder cannot be opened.</exception>
    public static SafeFileHandle? OpenFolder(string aFolder)
    {
        if (OperatingSystem.IsWindows())
        {
            return null;
        }

        var handle = SystemOpen(aFolder, kReadOnly);
        return handle >= 0 ? new SafeFileHandle(handle, ownsHandle: true) : throw Failure(Marshal.GetLastPInvokeError(), aFolder);
    }

    /// <summary>Turns the answer of a sync into the disk's refusal when it is one.</summary>
    /// <exception cref="IOException">The sync failed.</exception>
    public static void Require(int aSynced, string aPath)
    {
        if (aSynced != kSynced)
        {
            throw Failure(aSynced, aPath);
        }
    }

    /// <summary>The refusal of the disk that the system's error number stands for.</summary>
    public static IOException Failure(int aError, string aPath) =>
        new($"{Marshal.GetPInvokeErrorMessage(aError)} ({Path.GetFileName(aPath)})", aError);

    // Found as the program itself would find them, in whichever C library it runs on, and in what the system loads before it.
    private static readonly Lazy<SyncCall> s_fsync = new(() => Find<SyncCall>("fsync"));
    private static readonly Lazy<OpenCall> s_open = new(() => Find<OpenCall>("open"));

    [UnmanagedFunctionPointer(CallingConvention.Cdecl, SetLastError = true)]
    private delegate int SyncCall(int aDescriptor);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl, SetLastError = true)]
    private delegate int OpenCall([MarshalAs(UnmanagedType.LPUTF8Str)] string aPath, int aFlags);

    private static int SystemSync(int aDescriptor) => s_fsync.Value(aDescriptor);

    private static int SystemOpen(string aPath, int aFlags) => s_open.Value(aPath, aFlags);

    private static T Find<T>(string aName)
        where T : Delegate =>
        Marshal.GetDelegateForFunctionPointer<T>(NativeLibrary.GetExport(NativeLibrary.GetMainProgramHandle(), aName));
}
