using Microsoft.Win32.SafeHandles;
using OstrelEngine;

namespace Kr9.Services.Storage;

/// <summary>
/// Writes the player's files on a thread of its own, so that a busy disk never holds up a frame. Writes are made in the
/// order they were asked for; a file asked for again before its turn is written once, with its newest contents. Whoever
/// asked learns how a write went on their own thread, as the game's awaits resume at the start of a frame.
/// </summary>
public sealed class DiskWriter : IDisposable
{
    private readonly object myLock = new();
    private readonly List<Write> myQueue = [];
    private Thread? myThread;
    private Write? myCurrent;
    private bool myIsHeldBack;
    private bool myIsStopped;

    /// <summary>
    /// Runs on the writer's thread as each file is about to be flushed: a test makes the disk slow here with
    /// <see cref="HoldBack"/>, or full by throwing an <see cref="IOException"/>.
    /// </summary>
    public Action<string>? Flushing { get; set; }

    /// <summary>
    /// Puts a written file, or a folder after a rename in it, on the disk, given its handle and its path: 0, or the
    /// system's error number. A test makes the disk full or broken here, where only the system itself would tell.
    /// </summary>
    public Func<SafeFileHandle, string, int> Sync { get; set; } = (handle, _) => Disk.Sync(handle);

    /// <summary>What the player is told about their files.</summary>
    public Notices Notices { get; } = new();

    /// <summary>
    /// Queues a write. <paramref name="aWrite"/> runs on the writer's thread and says whether the disk took it. It must not
    /// touch anything the caller goes on changing.
    /// </summary>
    public Task<bool> Queue(string aFile, Func<bool> aWrite)
    {
        var context = SynchronizationContext.Current;
        lock (myLock)
        {
            if (myIsStopped)
            {
                return Task.FromResult(false);
            }

            if (myQueue.Find(queued => queued.File == aFile) is { } queued)
            {
                queued.Run = aWrite;
                return queued.Done.Task;
            }

            var write = new Write(aFile, aWrite, context);
            myQueue.Add(write);
            if (myThread is null)
            {
                myThread = new Thread(WriteAll) { Name = "Disk writer", IsBackground = true };
                myThread.Start();
            }

            Monitor.PulseAll(myLock);
            return write.Done.Task;
        }
    }

    /// <summary>Waits until everything asked for is on the disk, or refused. For the way out, where nothing may be lost.</summary>
    public void Finish() => WaitUntil(aOrHeldBack: false);

    /// <summary>Waits until the writer has nothing to do, or waits on a disk held back by <see cref="HoldBack"/>.</summary>
    public void Settle() => WaitUntil(aOrHeldBack: true);

    /// <summary>Writes everything asked for, and takes no more.</summary>
    public void Dispose()
    {
        Finish();
        Stop();
    }

    /// <summary>Forgets what is not yet written, as the end of the process would. A write already under way is not completed.</summary>
    public void Abandon()
    {
        lock (myLock)
        {
            myQueue.Clear();
            myCurrent?.Abandon();
        }

        Stop();
    }

    private void Stop()
    {
        lock (myLock)
        {
            myIsStopped = true;
            Monitor.PulseAll(myLock);
        }
    }

    /// <summary>Waits until the writer is idle, or held back if so asked. Called every frame in the lab, so it makes no garbage.</summary>
    private void WaitUntil(bool aOrHeldBack)
    {
        lock (myLock)
        {
            while (!myIsStopped && !(myQueue.Count == 0 && myCurrent is null) && !(aOrHeldBack && myIsHeldBack))
            {
                Monitor.Wait(myLock);
            }
        }
    }

    /// <summary>For <see cref="Flushing"/>: holds the disk back while the wait lasts, which <see cref="Settle"/> counts as waiting on it.</summary>
    public void HoldBack(Action aWait)
    {
        SetHeldBack(true);
        try
        {
            aWait();
        }
        finally
        {
            SetHeldBack(false);
        }
    }

    /// <summary>
    /// Called on the writer's thread as a file is about to be flushed, where a test may hold the disk back. False when the
    /// write under way has been given up meanwhile: it must leave the disk alone from then on.
    /// </summary>
    internal bool WaitOnTheDisk(string aFile)
    {
        Flushing?.Invoke(aFile);
        lock (myLock)
        {
            return myCurrent is not { IsAbandoned: true };
        }
    }

    private void SetHeldBack(bool aIsHeldBack)
    {
        lock (myLock)
        {
            myIsHeldBack = aIsHeldBack;
            Monitor.PulseAll(myLock);
        }
    }

    private void WriteAll()
    {
        while (Next() is { } write)
        {
            bool isWritten;
            try
            {
                isWritten = write.Run();
            }
            catch (Exception fault)
            {
                Log.Error($"Writing {Path.GetFileName(write.File)} failed: {fault}");
                isWritten = false;
            }

            write.Complete(isWritten);
            lock (myLock)
            {
                myCurrent = null;
                Monitor.PulseAll(myLock);
            }
        }
    }

    private Write? Next()
    {
        lock (myLock)
        {
            while (!myIsStopped && myQueue.Count == 0)
            {
                Monitor.Wait(myLock);
            }

            if (myQueue.Count == 0)
            {
                return null;
            }

            myCurrent = myQueue[0];
            myQueue.RemoveAt(0);
            return myCurrent;
        }
    }

    private sealed class Write(string aFile, Func<bool> aRun, SynchronizationContext? aContext)
    {
        public string File { get; } = aFile;

        public Func<bool> Run { get; set; } = aRun;

        public TaskCompletionSource<bool> Done { get; } = new();

        public bool IsAbandoned { get; private set; }

        public void Abandon() => IsAbandoned = true;

        public void Complete(bool aIsWritten)
        {
            if (IsAbandoned)
            {
                return;
            }

            // Without a context of its own the asker hears at once, before the writer is counted idle.
            if (aContext is null)
            {
                Done.SetResult(aIsWritten);
            }
            else
            {
                aContext.Post(_ => Done.SetResult(aIsWritten), null);
            }
        }
    }
}
