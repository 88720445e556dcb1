namespace Kr9.Services.Storage;

/// <summary>The kinds of trouble with the player's saved data that the player is told of.</summary>
public enum Notice
{
    /// <summary>At the start, the data folder took no file.</summary>
    CannotSave,

    /// <summary>During play, the disk refused a save.</summary>
    SaveRefused,

    /// <summary>Neither the profile nor its last good copy could be read, so play starts afresh.</summary>
    ProgressLost,
}

/// <summary>
/// What the player must hear about their saved data, each kind once a run, in the order it happened. Any thread may
/// raise one; whoever shows them takes them on their own.
/// </summary>
public sealed class Notices
{
    private readonly Lock myLock = new();
    private readonly List<Notice> myRaised = [];
    private readonly Queue<string> myWaiting = new();

    /// <summary>Every notice raised in this run, shown or not.</summary>
    public IReadOnlyList<Notice> Raised
    {
        get
        {
            lock (myLock)
            {
                return [.. myRaised];
            }
        }
    }

    public void FolderCannotBeWritten(string aFolder, string aReason) => Raise(
        Notice.CannotSave,
        $"KR-9 cannot save in the data folder {aFolder} ({aReason}). You can play on, but nothing you earn will be kept until the folder can be written.");

    public void SaveWasRefused(string aReason) => Raise(
        Notice.SaveRefused,
        $"KR-9 could not save your progress ({aReason}). It keeps trying as you play: free some space on the disk, or what you earn from now on may be lost when you quit.");

    public void ProgressWasLost(string aDamagedCopy) => Raise(
        Notice.ProgressLost,
        $"Your saved progress could not be read, so KR-9 has started a new profile. The damaged file was kept as {aDamagedCopy}.");

    /// <summary>The oldest notice not yet taken.</summary>
    public bool TryTake(out string aText)
    {
        lock (myLock)
        {
            return myWaiting.TryDequeue(out aText!);
        }
    }

    private void Raise(Notice aKind, string aText)
    {
        lock (myLock)
        {
            // A player told that nothing can be saved needs no word on each save that then fails.
            if (myRaised.Contains(aKind) || (aKind == Notice.SaveRefused && myRaised.Contains(Notice.CannotSave)))
            {
                return;
            }

            myRaised.Add(aKind);
            myWaiting.Enqueue(aText);
        }
    }
}
