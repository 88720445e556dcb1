using System.Text.Json.Nodes;
using Kr9.Services.Storage;

namespace Kr9.Game.Tests;

/// <summary>
/// Holds the writes of one of the game's files, or of any, back, from the given one on, until released: a busy disk, or
/// a process that is about to die before the file gets there.
/// </summary>
internal sealed class SlowDisk : IDisposable
{
    // Long past any frame; only a game that waited for the disk ever gets here, and then the test sees the hold gone.
    private static readonly TimeSpan s_giveUp = TimeSpan.FromSeconds(30);

    private readonly ManualResetEventSlim myRelease = new();
    private readonly DiskWriter myWriter;
    private int myWrites;
    private int myHeld;

    public SlowDisk(Rig aGame, string? aFile, int aFromWrite = 1) => (myWriter = aGame.Services.Writer).Flushing = file =>
    {
        if ((aFile is null || Path.GetFileName(file) == aFile) && Interlocked.Increment(ref myWrites) >= aFromWrite)
        {
            Interlocked.Increment(ref myHeld);
            myWriter.HoldBack(() => myRelease.Wait(s_giveUp));
            Interlocked.Decrement(ref myHeld);
        }
    };

    /// <summary>The writes of the file that got as far as the disk, held or not.</summary>
    public int Writes => Volatile.Read(ref myWrites);

    public bool IsHolding => Volatile.Read(ref myHeld) > 0;

    /// <summary>The value of a key in the file as it lies on the disk.</summary>
    public static int Stored(Rig aGame, string aFile, string aKey) =>
        (int)JsonNode.Parse(File.ReadAllText(Path.Combine(aGame.DataFolder, aFile)))![aKey]!;

    /// <summary>Lets the writes go, and waits until they are on the disk.</summary>
    public void Release()
    {
        myRelease.Set();
        myWriter.Finish();
    }

    public void Dispose() => Release();
}
