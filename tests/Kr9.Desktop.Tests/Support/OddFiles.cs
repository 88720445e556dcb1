using System.Diagnostics;

namespace Kr9.Desktop.Tests.Support;

/// <summary>Files that a hostile player might name as an edition: a named pipe and a file far larger than any edition.</summary>
internal static class OddFiles
{
    public const string kPipe = "pipe.json";
    public const string kHuge = "huge.json";

    // Sparse: it takes no room on the disk, but reads as this many zeros.
    private const long kHugeBytes = 64L << 20;

    public static void Make(string aFolder)
    {
        using (var mkfifo = Process.Start("mkfifo", [Path.Combine(aFolder, kPipe)]))
        {
            mkfifo.WaitForExit();
        }

        using var huge = File.Create(Path.Combine(aFolder, kHuge));
        huge.SetLength(kHugeBytes);
    }
}
