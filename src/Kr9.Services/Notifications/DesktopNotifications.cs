using Kr9.Services.Storage;

namespace Kr9.Services.Notifications;

/// <summary>The ways in which the desktop's notifications can be made to misbehave.</summary>
[Flags]
public enum NotificationFaults
{
    None = 0,
    DenyPermission = 1,
}

/// <summary>
/// Notifications kept in the data folder. One that falls due in the background is shown on the desktop; one that fell due
/// while the game was closed counts as having launched it.
/// </summary>
public sealed class DesktopNotifications : StandIn<NotificationFaults>, INotifications, IDisposable
{
    public const string kFileName = "notifications.json";

    // Timers stop while the computer sleeps, so the alarm looks at the clock now and then instead of counting down.
    private static readonly TimeSpan s_alarmPeriod = TimeSpan.FromSeconds(30);

    private readonly SafeFile<ScheduledNotification[]> myFile;
    private readonly DiskWriter myWriter;
    private readonly TimeProvider myClock;
    private readonly Delay myDelay;
    private readonly Action<Notification> myShow;
    private readonly HashSet<string> myChannels = [];
    private readonly List<ITimer> myAlarms = [];
    private CancellationTokenSource myCancel = new();
    private ScheduledNotification[] myScheduled;

    /// <param name="aShow">Puts a notification on the desktop. Called on a timer's thread, since the game is then asleep.</param>
    public DesktopNotifications(string aPath, DiskWriter aWriter, Action<Notification> aShow, TimeProvider aClock, Delay aDelay)
        : base(aDelay)
    {
        myFile = new(aPath, all => all.All(scheduled => scheduled is not null));
        myWriter = aWriter;
        myScheduled = myFile.Load() ?? [];
        myShow = aShow;
        myClock = aClock;
        myDelay = aDelay;
    }

    public event Action<ScheduledNotification>? Received;

    public IReadOnlyList<ScheduledNotification> Scheduled => myScheduled;

    public void RegisterChannel(NotificationChannel aChannel) => myChannels.Add(aChannel.Id);

    public int Schedule(Notification aNotification, string aChannelId)
    {
        var id = myScheduled.Select(other => other.Id).DefaultIfEmpty().Max() + 1;
        var scheduled = new ScheduledNotification(id, aChannelId, aNotification);
        Keep([.. myScheduled, scheduled]);
        DeliverIfStillPlaying(scheduled, myCancel.Token);
        if (myChannels.Contains(aChannelId) && !Faults.HasFlag(NotificationFaults.DenyPermission))
        {
            SetAlarm(aNotification);
        }

        return id;
    }

    /// <summary>One that is on the desktop already cannot be taken back; it expires by itself.</summary>
    public void CancelAll()
    {
        StopWaiting();
        Keep([]);
    }

    public ScheduledNotification? TakeLaunchNotification()
    {
        var due = myScheduled.Where(scheduled => IsDue(scheduled.Notification)).ToList();
        Keep([.. myScheduled.Except(due)]);
        return due.LastOrDefault();
    }

    public async Task<NotificationPermission> RequestPermission()
    {
        await RoundTrip();
        return Faults.HasFlag(NotificationFaults.DenyPermission) ? NotificationPermission.Denied : NotificationPermission.Allowed;
    }

    /// <summary>Stops the alarms. What is scheduled stays in the file for the next launch.</summary>
    public void Dispose() => StopWaiting();

    private bool IsDue(Notification aNotification) => aNotification.FireTime <= myClock.GetUtcNow();

    private void Keep(ScheduledNotification[] aScheduled)
    {
        if (!aScheduled.SequenceEqual(myScheduled))
        {
            myScheduled = aScheduled;
            _ = myFile.SaveLater(aScheduled, myWriter);
        }
    }

    private void SetAlarm(Notification aNotification)
    {
        var hasRung = false;
        myAlarms.Add(myClock.CreateTimer(Ring, null, s_alarmPeriod, s_alarmPeriod));

        void Ring(object? _)
        {
            if (IsDue(aNotification) && !Interlocked.Exchange(ref hasRung, true))
            {
                myShow(aNotification);
            }
        }
    }

    // The game's clock stands still in the background, so this wait only ends if the game runs up to the fire time.
    private async void DeliverIfStillPlaying(ScheduledNotification aScheduled, CancellationToken aCancel)
    {
        try
        {
            await myDelay((float)(aScheduled.Notification.FireTime - myClock.GetUtcNow()).TotalSeconds, aCancel);
        }
        catch (OperationCanceledException)
        {
            return;
        }

        Keep([.. myScheduled.Where(other => other != aScheduled)]);
        Received?.Invoke(aScheduled);
    }

    private void StopWaiting()
    {
        myCancel.Cancel();
        myCancel = new();
        myAlarms.ForEach(alarm => alarm.Dispose());
        myAlarms.Clear();
    }
}
